namespace OrbitSnap.Tests.Store;

public sealed class AdsFreePopupTests : StoreVisit
{
    [Fact]
    public void The_box_appears_at_the_fourth_showing_and_stores_each_tick()
    {
        for (var showing = 1; showing <= 4; showing++)
        {
            Game.Restart();
            Open(ScreenNames.AdsFreePopup);
            Assert.Equal(showing == 4, Game.IsShown("dontShowUI"));
        }

        Game.Tap("dontShowUI");
        Assert.True(User.dontShowAdsFree);
        Game.Tap("dontShowUI");
        Assert.False(User.dontShowAdsFree);
    }
}
