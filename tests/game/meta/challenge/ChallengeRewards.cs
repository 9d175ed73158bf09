using OrbitSnap.Tests.Play;
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Meta;

/// <summary>The week's reward of a cleared chain: taken once, and looked for again.</summary>
internal static class ChallengeRewards
{
    extension(LevelDriver game)
    {
        /// <summary>Takes the reward that a cleared chain offers, and runs until the map is back.</summary>
        /// <returns>The coins that the player then holds.</returns>
        public int TakeTheWeeksReward()
        {
            game.Answer(ScreenNames.ChallengeAlertPopup, nameof(ChallengeAlertPopupHandler.CoOnClickGet));
            game.WaitForScene(ScreenNames.LevelScene);
            return Attempts.Owned(ItemIds.Coin);
        }

        /// <summary>Clears the whole chain again and opens its scene: nothing may be offered or paid.</summary>
        public void AssertPaysNothingMore(int coins)
        {
            ChallengeLevelHandler.Cheat(5);
            game.OpenScene(ScreenNames.ChallengeScene, false);
            game.Run(1);
            Assert.Equal((null, coins), (game.PopupName, Attempts.Owned(ItemIds.Coin)));
        }
    }
}
