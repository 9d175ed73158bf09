using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Play;

/// <summary>Boards with one good shot, and the presses that carry an attempt on.</summary>
internal static class Attempts
{
    public const string Pair = ". . . . r r";

    /// <summary>A red shot into (9, 0) drops enough bubbles to charge the bomb, and leaves the green one.</summary>
    public const string Curtain = "g . r r r r r r r / . . b b b b b b / . . b b b b b b b / . . b b b b b b / . . . b b b b b";

    public static Data.Root Levels => DataContainer<Data.Root>.Data;

    public static Data.Level Shown(int number) => Levels.packages.SelectMany(package => package.levels).ElementAt(number - 1);

    public static int Owned(string itemId) => Korvane.Wallet.GetItemCount(itemId);

    extension(LevelDriver game)
    {
        public PlaySceneHandler Screen => game.Handler<PlaySceneHandler>();

        public void Win() => game.ShootAt(6, 0);

        /// <summary>Spends a move on the top line, away from the pair.</summary>
        public void Miss(int x = 0) => game.ShootAt(x, 0);

        /// <summary>Waits for a popup and for its button, taps that, and runs until the popup has gone.</summary>
        public void Answer(string popup, string button)
        {
            var root = game.WaitForPopup(popup);
            game.RunUntil(() => game.Buttons.Any(item => item.SendMessageOnClickMethodName == button));
            game.Tap(button);
            game.RunUntil(() => !root.Active || (game.IsSettled && game.PopupName == popup));
        }

        public void Pause(string button)
        {
            game.Tap(nameof(IPlayButtons.OnClickPause));
            game.Answer(ScreenNames.SettingPopup, button);
        }

        /// <summary>Kills the game and starts it again: what remains is what had been saved.</summary>
        public void Crash()
        {
            game.Step();
            game.Restart(orderly: false);
        }
    }
}
