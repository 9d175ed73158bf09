using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Store;

/// <summary>The whole game with its held-back popups let in, and outside services that answer.</summary>
public abstract class StoreVisit : IDisposable
{
    protected const int StartCoins = 300;

    protected static readonly DateTime Today = new(2026, 12, 24, 12, 0, 0);

    protected StoreVisit() =>
        Game = new GameDriver(GameSetup.Blank with { Fakes = Fakes, LiftRefusals = true, Coins = StartCoins, Date = Today });

    protected static Data.UserData.Record User => DataContainer<Data.Root>.Data.userdata.record;
    protected static int Coins => Korvane.Wallet.GetItemCount(ItemIds.Coin);

    protected FakeServices Fakes { get; } = new();
    protected GameDriver Game { get; }

    /// <summary>What the popups opened by <see cref="Open"/> have closed with.</summary>
    protected List<object?> Results { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(string popup, object? param = null) => Game.OpenPopup(popup, param, Results.Add);

    /// <summary>Presses a button, and runs until the service that it asks has answered.</summary>
    protected void TapAndSettle(string button)
    {
        Game.Tap(button);
        Game.Settle();
    }
}
