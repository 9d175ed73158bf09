/*
 * Checks that changing the scene is covered by one wipe that removes itself. In the second case
 * another change starts 0.1 seconds after the first, and there must still be just one.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public sealed class BubbleWipeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AWipeHidesTheCutAndIsGoneAfterIt(int overlappingChanges)
    {
        using var game = new LevelDriver(LevelDriver.PlainLevel);
        for (var i = 0; i < overlappingChanges; i++)
        {
            Scene.ChangeTo(ScreenNames.PlayScene, PlaySceneHandler.Parameter());
            game.Run(0.1f);
        }

        Assert.Single(Stage.FindAll<BubbleWipe>());
        game.Run(1);
        Assert.Empty(Stage.FindAll<BubbleWipe>());
    }
}
