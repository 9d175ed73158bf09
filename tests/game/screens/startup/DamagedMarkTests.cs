using OrbitSnap.Workbench;
using static OrbitSnap.Tests.Play.Attempts;

namespace OrbitSnap.Tests.Screens;

/// <summary>
/// A member of a save record that marks something as paid, damaged on the disk: whatever the save before holds, which may
/// date from before the payment, the thing is not paid again.
/// </summary>
public sealed class DamagedMarkTests
{
    private const int FirstLightningLevel = 19;

    /// <summary>The shown number of the level whose first clear fills the first reward box.</summary>
    private const int FirstBoxLevel = 4;

    private readonly StringWriter log = new();

    /// <summary>The booster given with the card of its first level: its mark is the user record's flag.</summary>
    [Theory]
    [InlineData("null", false)]
    [InlineData("null", true)]
    [InlineData("\"yes\"", false)]
    [InlineData("\"yes\"", true)]
    public void ADamagedGiftFlagNeverGivesTheNewBoosterAgain(string damage, bool isSavedBefore)
    {
        var storage = new MemoryStorage();
        using (var first = new LevelDriver(FirstLightningLevel, setup: new GameSetup { Settings = On(storage) }))
        {
            CloseCard(first);
            Assert.Equal(2, Owned(ItemIds.Lightning));
            first.Step();
            first.World.Quit();
        }

        const string Given = "\"isUnlockLightningItem\":true";
        var user = (string)storage.Values["userdata"];
        Assert.Contains(Given, user, StringComparison.Ordinal);
        var restarted = Damaged(storage.Values, "userdata", user.Replace(Given, "\"isUnlockLightningItem\":" + damage, StringComparison.Ordinal),
            before: isSavedBefore ? user.Replace(Given, "\"isUnlockLightningItem\":false", StringComparison.Ordinal) : null);

        using var game = new LevelDriver(FirstLightningLevel, setup: new GameSetup { Settings = On(restarted) });
        CloseCard(game);
        game.Crash();
        Assert.Equal(2, Owned(ItemIds.Lightning));
    }

    /// <summary>
    /// The box pays on a level's first clear, so its mark is the level's clear flag; the stars and the collected box that
    /// still read say that the level was cleared.
    /// </summary>
    [Theory]
    [InlineData("true", false)]
    [InlineData("null", false)]
    [InlineData("null", true)]
    [InlineData("\"cleared\"", false)]
    [InlineData("\"cleared\"", true)]
    public void ADamagedClearFlagOfALevelWithItsStarsNeverFillsTheBoxAgain(string damage, bool isSavedBefore)
    {
        var storage = new MemoryStorage();
        string key;
        using (var first = new GameDriver(new GameSetup { Settings = On(storage), LevelsCleared = FirstBoxLevel, Coins = 100 }))
        {
            key = Shown(FirstBoxLevel).key!;
            first.World.Quit();
        }

        var record = (string)storage.Values[key];
        Assert.Contains("\"isClear\":true,\"isGainReward\":true,\"starCount\":3", record, StringComparison.Ordinal);
        var uncleared = """{"locked":false,"isClear":false,"isGainReward":false,"starCount":0,"bestScore":0,"tryCount":0"""
            + ""","goodTryCount":0,"continueClickCount":0,"continueImpCount":0}""";
        var restarted = Damaged(storage.Values, key, record.Replace("\"isClear\":true", "\"isClear\":" + damage, StringComparison.Ordinal),
            before: isSavedBefore ? uncleared : null);

        using var game = new LevelDriver(Pair, setup: new GameSetup { Settings = On(restarted) }, shownNumber: FirstBoxLevel);
        while (game.PopupName == ScreenNames.TutorialPopup)
            CloseCard(game);
        game.WaitForTurn();
        game.Win();
        game.WaitForPopup(ScreenNames.ClearPopup);
        game.Run(3);
        Assert.Equal(100, Owned(ItemIds.Coin));
    }

    /// <summary>A store whose last save holds the player's values with one changed, and whose save before held another.</summary>
    private static MemoryStorage Damaged(Dictionary<string, object> played, string key, string damaged, string? before)
    {
        var storage = new MemoryStorage();
        if (before is not null)
            storage.Save(new Dictionary<string, object>(played) { [key] = before });
        storage.Save(new Dictionary<string, object>(played) { [key] = damaged });
        return storage;
    }

    private WorldSettings On(IPreferenceStorage storage) => new() { Content = BakedContent.Default, Storage = storage, Log = log };

    private static void CloseCard(LevelDriver game)
    {
        game.WaitForPopup(ScreenNames.TutorialPopup);
        game.PressBack();
        game.RunUntil(() => !Scene.IsPopupClosing);
    }
}
