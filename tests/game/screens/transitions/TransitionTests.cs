/*
 * Plays scene transitions in the probe game and measures how much of the screen they cover. One
 * test counts the frames of a change and looks at the picture at the cut and after the end; the
 * other compares the hole of a closing iris with the area of its shape. Both measure with
 * CoveredShare, which asks Contains about a grid of points.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public class TransitionTests
{
    [Theory]
    [InlineData("Fade", 60, true)]
    [InlineData("Delay", 60, false)]
    [InlineData("Spotlight", 72, true)]
    [InlineData("StarSpotlight", 72, true)]
    [InlineData("HexagonSpotlight", 72, true)]
    [InlineData("Custom", 72, true)]
    [InlineData("Interstitial", 2, false)]
    public void EachKindTakesItsTimeHidesTheCutAndLeavesNothingBehind(string kind, int frames, bool hidesTheCut)
    {
        using var game = ProbeGame.Start();
        (Scene.TransitionName, Scene.SceneChangeTime) = (kind, 1);
        // The second change starts from what the first one left, so a transition that does not
        // clean up would show there.
        foreach (var next in new[] { "Two", "One" })
        {
            var start = Time.FrameCount;
            Scene.ChangeTo(next);
            game.RunUntil(() => game.SceneName == next);
            Assert.Equal(hidesTheCut ? 1 : 0, CoveredShare(game.Draw()));

            game.Settle();
            Assert.Equal(frames, Time.FrameCount - start);
            game.Step();
            Assert.Equal(0, CoveredShare(game.Draw()));
        }
    }

    [Theory]
    [InlineData("Spotlight", MathF.PI)]
    [InlineData("HexagonSpotlight", 2.598f)]
    [InlineData("StarSpotlight", 1.469f)]
    public void AHalfClosedIrisLeavesAHoleOfItsShapesArea(string mode, float unitArea)
    {
        using var game = ProbeGame.Start();
        GUISceneSpotlight.Show(1, mode);
        game.Run(0.7f);

        var radius = GUISceneSpotlight.amount * 0.3f * 0.3f;
        // Area grows with the square of the radius, so the shape's area at radius 1 (pi for the
        // circle) is scaled by radius * radius, then divided by the area of the screen.
        var hole = unitArea * radius * radius / (Screen.UnitsWide * Screen.UnitsHigh);
        Assert.Equal(1 - hole, CoveredShare(game.Draw()), 0.01f);
    }

    /// <summary>The share of the screen that lies under opaque triangles, by sampling.</summary>
    private static float CoveredShare(DrawList picture)
    {
        List<Vector2[]> triangles = [];
        foreach (var batch in picture.Batches)
        {
            // Indices count from the first vertex of their batch, hence the offset.
            var corners = picture.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray()
                .Select(index => picture.Vertices[batch.FirstVertex + index]);
            // Each three corners form a triangle, and the alpha of the first corner decides
            // whether it counts as opaque.
            triangles.AddRange(corners.Chunk(3)
                .Where(it => it[0].Color.W > 0.99f)
                .Select(it => Array.ConvertAll(it, at => at.Position)));
        }

        // 40 columns by 71 rows, 16 units apart. The integer division gives the row: i = 41 is
        // column 1, row 1, at (23, 25).
        var samples = Enumerable.Range(0, 40 * 71).Select(i => new Vector2(i % 40, i / 40) * 16 + new Vector2(7, 9)).ToList();
        return samples.Count(point => triangles.Exists(triangle => Contains(triangle, point))) / (float)samples.Count;
    }

    private static bool Contains(Vector2[] triangle, Vector2 point)
    {
        // A point is inside when it lies on the same side of all three edges. Both signs are
        // accepted because a triangle may wind either way; a point exactly on an edge counts as
        // outside.
        var sides = Enumerable.Range(0, 3)
            .Select(i => Vector2.Cross(triangle[(i + 1) % 3] - triangle[i], point - triangle[i]))
            .ToList();
        return sides.TrueForAll(side => side > 0) || sides.TrueForAll(side => side < 0);
    }
}
