using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Store;

/// <summary>The whole game with its held-back popups let in, and outside services that answer.</summary>
public abstract class StoreVisit : IDisposable
{
    protected const int StartCoins = 300;

    protected static readonly DateTime Today = new(2026, 12, 24, 12, 0, 0);

    protected StoreVisit() => Game = Start();

    protected static Data.UserData.Record User => DataContainer<Data.Root>.Data.userdata.record;
    protected static int Coins => Korvane.Wallet.GetItemCount(ItemIds.Coin);

    protected FakeServices Fakes { get; } = new();
    protected GameDriver Game { get; private set; }

    /// <summary>What the popups opened by <see cref="Open"/> have closed with.</summary>
    protected List<object?> Results { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game anew on an empty store, as on a new device; the outside services remember the player.</summary>
    protected void Reinstall()
    {
        Game.Dispose();
        Game = Start();
    }

    protected void Open(string popup, object? param = null) => Game.OpenPopup(popup, param, Results.Add);

    private GameDriver Start() =>
        new(GameSetup.Blank with { Fakes = Fakes, LiftRefusals = true, Coins = StartCoins, Date = Today });

    /// <summary>Presses a button, and runs until the service that it asks has answered.</summary>
    protected void TapAndSettle(string button)
    {
        Game.Tap(button);
        Game.Settle();
    }
}
