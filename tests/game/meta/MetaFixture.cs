using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Meta;

/// <summary>What the tests of the map and its events do and read alike.</summary>
internal static class MetaFixture
{
    public static int Owned(string itemId) => Korvane.Wallet.GetItemCount(itemId);

    extension(GameDriver game)
    {
        public LevelSceneHandler Map => game.Handler<LevelSceneHandler>();

        public SettingOverlayHandler Overlay => game.Handler<SettingOverlayHandler>();

        public IEnumerable<LevelHandler> Balls => game.Map.Bands.SelectMany(band => band.Balls);

        public LevelHandler Ball(int shownNumber) => game.Balls.Single(ball => ball.level?.levelNumber == shownNumber - 1);

        /// <summary>The process dies without a chance to save, and is started again at that time.</summary>
        public void CrashAndReturnAt(DateTime time)
        {
            game.Clock.Now = time;
            game.Restart(orderly: false);
        }

        public void CrashAndReturn() => game.CrashAndReturnAt(game.Clock.Now);
    }
}
