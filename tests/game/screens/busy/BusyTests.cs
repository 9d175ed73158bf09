/*
 * Checks the busy indicator, which is reached through static calls, and the message block that
 * covers a camera's view. Show and Hide are not counted in pairs: a second Show replaces the text,
 * and one Hide ends them all.
 */
namespace OrbitSnap.Tests.Screens;

public sealed class BusyTests : IDisposable
{
    private readonly KitBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void OneHideEndsAnyNumberOfShows()
    {
        // Hide without an earlier Show must be harmless and draw nothing.
        IndicatorWithMessage.Hide();
        Assert.True(bench.Draw().Vertices.IsEmpty);

        IndicatorWithMessage.Show("Loading");
        IndicatorWithMessage.Show("Still waiting for an answer from somewhere very far away");
        var label = Assert.Single(Stage.FindAll<Label>());
        Assert.StartsWith("Still", label.Text, StringComparison.Ordinal);
        Assert.True(label.Bounds.Width < Screen.UnitsWide);
        Assert.True(ActivityIndicator.IsAnimating);

        IndicatorWithMessage.Hide();
        Assert.True(bench.Draw().Vertices.IsEmpty);
    }

    [Fact]
    public void TheIndicatorComesBackAfterASceneLoadTookItAway()
    {
        IndicatorWithMessage.Show("Loading");
        Stage.Register("Next", () => []);
        // The load removes the objects of the old scene, the indicator among them, so the next
        // Show has to build a new one.
        Stage.Load("Next");

        IndicatorWithMessage.Show("Again");

        Assert.Equal("Again", Stage.Find<Label>()?.Text);
    }

    [Fact]
    public void AMessageBlockFillsTheViewOfItsCamera()
    {
        var (plane, circle, message) = (Sprite.Solid(1, 1, Color.Black).At(0, 0), Ui.Picture("ui_spinner"), Ui.Text(""));
        var block = new MessageBlock { plane = plane.Owner, circle = circle.Owner, message = message.Owner };
        block.With(plane, circle, message).Hide();

        // The camera stands away from the origin, so the 1 by 1 plane must be moved as well as
        // scaled to fill the view.
        block.Show(bench.Cam.At(5, 7));

        Assert.True(plane.IsRunning);
        KitBench.AssertNear(bench.Cam.View.Min, plane.Bounds.Min);
        KitBench.AssertNear(bench.Cam.View.Max, plane.Bounds.Max);
    }
}
