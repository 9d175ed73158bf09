/*
 * Builds the play scene on the stage layout and hands its handler the stage to drive.
 */
namespace OrbitSnap.Meta;

public static class ChallengePlaySceneLayout
{
    public static SceneObject Build()
    {
        var screen = new StageLayout(ScreenNames.ChallengePlayScene);
        return screen.HandledBy(new ChallengePlaySceneHandler { stage = screen.Stage, xmasDeco = screen.XmasDeco });
    }
}
