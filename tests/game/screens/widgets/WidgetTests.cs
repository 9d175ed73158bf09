/*
 * Checks on a widget bench that a label counts to its goal over a set time, and that a widget is
 * built from the template registered for its handler.
 */
namespace OrbitSnap.Tests.Screens;

public sealed class WidgetTests : IDisposable
{
    private readonly KitBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData("1,250", 1253, 0, "1,251")]
    [InlineData("1,250", 1253, 0.2f, "1,252")]
    [InlineData("1,250", 1253, 0.35f, "1,253")]
    [InlineData("100", 90, 0, "99")]
    [InlineData("-1,250 coins", 1250, 1, "-1,250 coins")]
    [InlineData("none", 2_000_000_000, 0.55f, "2,000,000,000")]
    [InlineData("99999999999", 3, 0, "1")]
    public void ACountSpreadsItsUnitsOverTheDuration(string shown, int goal, float seconds, string expected)
    {
        // From 1,250 to 1,253 there are three units for half a second: the first shows at once,
        // the second by 0.2 s, the last by 0.35 s. A number too large for an int counts as from
        // zero, so 99999999999 shows 1 on its way to 3.
        var label = Ui.Text(shown);

        TextMeshEx.instance.IncreaseNumberWithAnimation(label, goal, 0.5f);
        bench.Run(seconds);

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void AWidgetComesFromTheTemplateNamedAfterItsHandler()
    {
        Assert.Null(Widget.Create<DialHandler>());
        // The name is the handler's without "Handler". The template stands at (3, 4), so the zero
        // position below must come from the creation.
        Resources.RegisterTemplate("widgets/Dial", () => new SceneObject("dial") { new DialHandler() }.At(3, 4));

        var dial = Widget.Create<DialHandler>();

        Assert.True(dial is { IsRunning: true });
        Assert.Equal(Vector3.Zero, dial.Owner.Position);
    }

    private sealed class DialHandler : Component;
}
