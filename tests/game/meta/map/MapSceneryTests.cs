using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Meta;

public sealed class MapSceneryTests
{
    /// <summary>The scenery names its sprites only as it is drawn, and a missing one is a fault.</summary>
    [Fact]
    public void EveryStretchOfTheMapCanBeDrawn()
    {
        const int Stops = 2 * EpisodeLayout.EpisodeCount;
        using var game = MapVisit.Quiet(new GameSetup { LevelsCleared = 200 });

        for (var stop = 0; stop <= Stops; stop++)
        {
            game.Map.scroll.Value = stop / (float)Stops;
            game.RunFrames(2);
            Assert.NotEqual(0, game.Draw().Vertices.Length);
        }
    }
}
