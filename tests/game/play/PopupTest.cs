using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Play;

/// <summary>A test of one popup over an empty scene, with outside services that answer.</summary>
public abstract class PopupTest : IDisposable
{
    private GameDriver? game;

    protected FakeServices Fakes { get; } = new();

    /// <summary>What the opened popups have answered so far.</summary>
    protected List<object?> Results { get; } = [];

    protected GameDriver Game => game ?? throw new InvalidOperationException("The game was not started.");

    protected static int Coins => Korvane.Wallet.GetItemCount(ItemIds.Coin);

    protected List<string> VideoReports => Fakes.Analytics.Named("RewardAds");

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(int cleared = 0, int coins = 0, Func<GameSetup, GameSetup>? change = null)
    {
        var setup = GameSetup.Blank with { LevelsCleared = cleared, Coins = coins, Fakes = Fakes };
        game = new GameDriver(change?.Invoke(setup) ?? setup);
    }

    protected void Open(string popup, object? param = null) => Game.OpenPopup(popup, param, Results.Add);

    /// <summary>Runs until the popup has closed, and gives its one answer.</summary>
    protected object? Answer()
    {
        Game.WaitForNoPopup();
        return Assert.Single(Results);
    }
}
