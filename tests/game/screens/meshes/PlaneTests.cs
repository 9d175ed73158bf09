/*
 * Checks the vertices, colours and triangles that plane shapes give to a MeshRenderer. Start puts
 * the shape and its renderer on one object and runs a step, after which the mesh can be read.
 */
using static OrbitSnap.Tests.Screens.KitBench;

namespace OrbitSnap.Tests.Screens;

public sealed class PlaneTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly KitBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(36, 0, 37, new[] { 36, 35, 0 })]
    [InlineData(4, 0.5f, 8, new[] { 6, 7, 1, 6, 1, 0 })]
    public void ARoundSpotClosesOnItsFirstSegment(int segments, float innerRadius, int vertices, int[] lastSegment)
    {
        // A full spot of 36 segments has 36 rim vertices and a centre, number 36, so its last
        // triangle joins centre, vertex 35 and vertex 0. A ring has two vertices for each segment,
        // and its last two triangles join the pair 6 and 7 to the pair 0 and 1.
        var mesh = Start(new PlaneRoundSpotObject { divideCount = segments, innerRadius = innerRadius }).Mesh!;

        Assert.Equal(vertices, mesh.Vertices.Length);
        Assert.Equal(segments * lastSegment.Length, mesh.Triangles.Length);
        Assert.Equal(lastSegment, mesh.Triangles[^lastSegment.Length..]);
    }

    [Fact]
    public void ABlurredSpotFadesToItsRim()
    {
        // A radius of √2 puts a corner of the four-sided spot at exactly (1, -1).
        var spot = new PlaneRoundSpotObject { divideCount = 4, outerRadius = MathF.Sqrt(2) };
        var holder = Start(spot);

        // No step follows, so setting the colour must change the mesh at once.
        spot.colorOuterBlur = Red;

        var (rim, centre) = (holder.Mesh!.Vertices[1], holder.Mesh.Vertices[^1]);
        Assert.Equal((Red.WithAlpha(0), Red), (rim.Color, centre.Color));
        AssertNear(new(1, -1), rim.Position);
        AssertNear(Vector2.Zero, centre.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlaneTakesAColourOnlyIfItHasColours(bool hasColors)
    {
        // Without a colour array the vertices stay white, whatever colour is set.
        var plane = new PlaneMeshObject { colors = hasColors ? new Color[4] : null, scale = new Vector2(2, 3) };
        var holder = Start(plane);

        plane.color = Red;

        Assert.All(holder.Mesh!.Vertices, vertex => Assert.Equal(hasColors ? Red : Color.White, vertex.Color));
        Assert.Equal(new Vector2(-2, 3), holder.Mesh.Vertices[1].Position);
    }

    private MeshRenderer Start(Component shape)
    {
        var holder = bench.Show(new MeshRenderer(), shape);
        bench.Step();
        return holder;
    }
}
