/*
 * Checks when banner anchors are laid out and how much room they report, in a game without its
 * screens. CountingAnchor replaces the layout with a counter, so the tests see how often it was
 * asked for.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Store;

public class BannerAnchorTests
{
    private static readonly GameSetup Bare = GameSetup.Blank with { GameScreens = false };

    [Fact]
    public void AnEnabledAnchorIsLaidOutAFrameLaterAndWheneverItsOwnFlagChanges()
    {
        using var game = new GameDriver(Bare);
        var (anchor, hidden) = (new CountingAnchor().At(0, 0), new CountingAnchor().At(0, 0));
        anchor.Owner.Spawn();
        hidden.Owner.Spawn().Active = false;
        // Spawning alone lays nothing out; that waits for the next frame.
        Assert.Equal(0, anchor.Layouts);
        game.Step();

        BannerAnchor.BannerActive = true;
        // This flag belongs to another kind of anchor and must not add to the count.
        CustomBannerAnchor.BannerActive = false;
        Assert.Equal(1, anchor.Layouts);
        Director.BannerDestroy();
        // BannerDestroy brings the second layout, while the inactive anchor is passed over
        // throughout.
        Assert.Equal((2, 0), (anchor.Layouts, hidden.Layouts));
    }

    [Fact]
    public void TheRoomAboveTheBannerIsTheWholeDesignedScreen()
    {
        using var game = new GameDriver(Bare);

        Assert.True(PelluBannerAnchor.GetScreenSize().Near(new Vector2(Screen.UnitsWide, 20)));
        var (top, bottom) = (new SceneObject("top").At(0, 8), new SceneObject("bottom").At(0, -4));
        Assert.Equal(10 / 3f, PelluBannerAnchor.GetWidgetInterval(top, bottom, 5));
    }

    private sealed class CountingAnchor : BannerAnchor
    {
        public int Layouts { get; private set; }

        public override void UpdatePositionInternal(ScreenOrientation orient) => Layouts++;
    }
}
