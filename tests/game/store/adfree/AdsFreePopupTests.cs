/*
 * Shows the ads-free popup once in each of four runs, expects its box only at the fourth, then
 * ticks and unticks it.
 */
namespace OrbitSnap.Tests.Store;

public sealed class AdsFreePopupTests : StoreVisit
{
    [Fact]
    public void TheBoxAppearsAtTheFourthShowingAndStoresEachTick()
    {
        for (var showing = 1; showing <= 4; showing++)
        {
            // The count of showings must outlast a restart to reach four.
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
