/*
 * Runs a popup built by PopupLayout, with one button and an item counter, inside a driven game
 * that has no other screens. The constructor opens the popup and fetches its counter, and each
 * test then presses, runs time or changes the wallet and reads the resulting scene. Build supplies
 * the popup, and SampleHandler counts the clicks that its button sends by method name.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public sealed class PopupLayoutTests : IDisposable
{
    private const string Name = "SamplePopup";

    /// <summary>
    /// The 1,200 coins are the balance from which the expected counter texts are worked out.
    /// </summary>
    private readonly GameDriver game = new(GameSetup.Blank with { GameScreens = false, Coins = 1200, Screens = () => [Build()] });
    private readonly SceneObject popup;
    private readonly ItemCounter counter;

    public PopupLayoutTests()
    {
        popup = game.OpenPopup(Name);
        counter = popup.GetInChildren<ItemCounter>()!;
        counter.Refresh();
        // Opening a popup can make sounds of its own, and the reward test compares the whole list
        // of sounds heard.
        game.Heard.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBackdropKeepsTouchesFromWhatLiesBehind()
    {
        var corner = new Vector2(5, Screen.Height - 5);

        Assert.Equal("backdrop", KitUIManager.Instance.Raycast(corner)?.Owner.Name);
    }

    [Fact]
    public void APressedButtonGivesWayAndSpringsBackToItsOwnScale()
    {
        var button = game.Find("Buy").Require<UiButton>();

        game.Press(Driver.ScreenPointOf(button.Owner));
        game.Run(0.2f);
        // The button rests at 0.5, the scale given in Build, so a held button must be smaller than
        // that and not merely smaller than 1.
        Assert.True(button.Face.Scale.Y < 0.5f);
        game.Release();
        game.Run(1);

        Assert.Equal(new Vector2(0.5f), button.Face.Scale);
        Assert.Equal(1, game.Handler<SampleHandler>().Clicks);
    }

    [Fact]
    public void ALongerCaptionStaysInsideItsButtonAndClearOfTheIcon()
    {
        var button = game.Find("Buy").Require<UiButton>();

        button.Caption.Text = "Buy it all for 1,000,000 coins";
        game.Step();

        // The union equals the body only if neither the caption nor the icon sticks out of it.
        Assert.Equal(button.Body.Bounds, button.Body.Bounds.Union(button.Caption.Bounds).Union(button.Icon.Bounds), SameRect);
        Assert.False(button.Caption.Bounds.Overlaps(button.Icon.Bounds));
    }

    [Theory]
    [InlineData(ItemIds.Coin, 5)]
    [InlineData(ItemIds.Beam, 1)]
    public void ARewardFliesInBeforeTheCounterCountsUp(string item, int flyers)
    {
        counter.Show(item, UiSprites.Coin);
        var before = counter.Text.Text;
        Korvane.Wallet.Gain(item, 30, "test");

        var flight = counter.Fly(Vector3.Zero);

        // At 0.95 seconds the flyers are at the icon but still exist, and the text is the old one.
        // By 1.55 seconds they are gone and the text shows the new balance, 1,230 for coins.
        game.Run(0.95f);
        Assert.Equal(before, counter.Text.Text);
        Assert.Equal(flyers, Flyers().Count());
        Assert.Equal(Enumerable.Repeat("common_getcoin", flyers), game.Heard);
        Assert.True(Vector2.Distance(Flyers().First().Position.XY(), counter.Icon.Owner.Position.XY()) < 0.1f);
        Assert.False(flight.IsDone);
        game.Run(0.6f);
        Assert.True(flight.IsDone);
        Assert.Empty(Flyers());
        Assert.Equal(NumberText.Grouped(Korvane.Wallet.GetItemCount(item)), counter.Text.Text);
    }

    [Fact]
    public void APopupClosedInMidFlightOpensCleanAgain()
    {
        counter.Fly(Vector3.Zero);
        // The close comes while flyers are still under the popup, and the same popup is then
        // opened again, so leftovers would show.
        Scene.ClosePopup(Name);
        game.WaitForNoPopup();

        game.OpenPopup(Name);

        Assert.Empty(Flyers());
        Assert.Equal(1, game.Find("backdrop").Opacity);
    }

    [Fact]
    public void ACounterThatFollowsTheWalletCatchesUpWhenShownAgain()
    {
        counter.FollowsWallet = true;
        Korvane.Wallet.Use(ItemIds.Coin, 150);
        Assert.Equal("1,050", counter.Text.Text);

        // The balance drops from 1,050 to 0 while the counter is inactive, so the right text must
        // come from its being shown again.
        popup.Active = false;
        Korvane.Wallet.Use(ItemIds.Coin, 1050);
        popup.Active = true;
        Assert.Equal("0", counter.Text.Text);
    }

    private static bool SameRect(Rect a, Rect b) => a.Min.Near(b.Min) && a.Max.Near(b.Max);

    private static SceneObject Build()
    {
        var layout = new PopupLayout(Name, "Sample", height: 6)
        {
            Ui.VideoButton("Buy", nameof(SampleHandler.OnClickBuy)).Scaled(0.5f),
        };
        layout.AddCounter();
        return layout.HandledBy(new SampleHandler());
    }

    private IEnumerable<SceneObject> Flyers() => popup.Subtree().Where(node => node.Name == "flyer");

    private sealed class SampleHandler : PopupHandler
    {
        public int Clicks { get; private set; }

        public void OnClickBuy() => Clicks++;
    }
}
