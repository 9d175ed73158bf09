/*
 * Connects and disconnects an account through the popups, with fake login and sync services, and
 * checks what becomes of the progress, the stored keys and the sync state. Since a sync replaces
 * the progress data with objects read from the preferences, tests write a record there to play the
 * part of the synced one, then look the levels up again. The base class starts a game for each
 * case and keeps the fakes across restarts.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Store;

public sealed class AccountTests : StoreVisit
{
    private const string Connect = nameof(SaveYourProgressPopupHandler.OnClickConnect);

    [Fact]
    public void ConnectingAdoptsTheSyncedProgressAndEndsThePrompts()
    {
        var key = DataContainer<Data.Root>.Data.packages[1].levels[0].key!;
        // The level has to start uncleared, or finding it cleared later would say nothing about
        // the sync.
        Assert.False(DataContainer<Data.Root>.Data.packages[1].levels[0].record.isClear);
        // With no outcome set the sync stays open, so input is still locked a second later and the
        // test itself decides when it finishes.
        Fakes.Login.SyncOutcome = null;
        Open(ScreenNames.SaveYourProgressPopup);
        Game.Tap(Connect);
        Game.Run(1);
        Assert.True(Scene.IsLocked);

        // The record must be stored before the finish is announced, because that is when the
        // progress is read again.
        Preferences.SetString(key, JsonWriter.Serialize(new Data.Level.Record { isClear = true }));
        Game.Handler<SaveYourProgressPopupHandler>().OnFinishSync(true);
        Game.WaitForPopup(ScreenNames.ToastPopup);

        var level = DataContainer<Data.Root>.Data.packages[1].levels[0];
        Assert.Equal((true, 20, AccountSync.Synced), (level.record.isClear, level.levelNumber, AccountSync.State));
        Assert.Equal(["Connection Successful!"], Game.Texts);
        // The sync state has to be in the store already, as this restart skips the orderly quit.
        // Buying in the next run must then end without any popup, the one that asks to connect
        // included.
        Game.Restart(orderly: false);
        Open(ScreenNames.AdsFreePopup);
        Game.Tap(nameof(AdsFreePopupHandler.OnClickBuy));
        Game.WaitForNoPopup(timeout: 2);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFailedLoginOrSyncIsReportedAndLinksNothing(bool login, bool sync)
    {
        (Fakes.Login.Outcome, Fakes.Login.SyncOutcome) = (login, sync);
        Open(ScreenNames.SaveYourProgressPopup);

        Game.Tap(Connect);
        Game.WaitForPopup(ScreenNames.DataSyncFailPopup);
        TapAndSettle(nameof(DataSyncFailPopupHandler.OnClickOk));

        // A failed login and a failed sync end alike: the popup closes on OK and the state stays
        // unsynced.
        Assert.Equal((null, AccountSync.NotSynced), (Game.PopupName, AccountSync.State));
    }

    [Fact]
    public void DisconnectingClearsTheKeysOfBothKindsOfAccount()
    {
        string[] keys = ["FB_TOKEN", "GOOGLE_ID_TOKEN", "GOOGLE_ACCESS_TOKEN", "DATASYNC_FB_USERID", "PICTURE", "FB_EMAIL"];
        Preferences.SetInt(AccountSync.Key, AccountSync.Synced);
        Preferences.SetString(keys[0], "secret");
        Assert.Equal("fb", MultiLogin.GetWhereLogin());
        // With the first token alone the answer was "fb"; with all six keys set it is "google".
        // Closing the popup must leave that as it is, since only the disconnect button clears
        // anything.
        Array.ForEach(keys, key => Preferences.SetString(key, "secret"));
        Open(ScreenNames.DisconnectPopup);
        TapAndSettle("close");
        Assert.Equal("google", MultiLogin.GetWhereLogin());

        Open(ScreenNames.DisconnectPopup);
        TapAndSettle(nameof(DisconnectPopupHandler.OnClickDisconnect));
        Assert.Equal(["Successfully Disconnected."], Game.Texts);
        Game.Restart(orderly: false);

        // What a cleared key reads as depends on the key: "NONE" for the three tokens, "none" for
        // the user id, empty for the last two.
        Assert.Equal(["NONE", "NONE", "NONE", "none", "", ""], keys.Select(key => Preferences.GetString(key)));
        Assert.Equal(("none", AccountSync.NotSynced), (MultiLogin.GetWhereLogin(), AccountSync.State));
    }

    [Theory]
    [InlineData(ScreenNames.LevelScene)]
    [InlineData(BlankScene.Name)]
    public void TheMapAndTheChosenLevelFollowASyncOnAnyScreen(string scene)
    {
        Progress.ClearLevels(3);
        // The map is visited first in both cases, so that its bands exist and can go stale before
        // the sync.
        Visit(ScreenNames.LevelScene);
        if (scene != Game.SceneName)
            Visit(scene);
        // These references are kept from before the sync, to tell replaced objects from ones that
        // were merely updated.
        var staleLevel = Progress.SelectLevel(2);
        var staleBand = Game.Handler<LevelSceneHandler>().Bands[0];

        Open(ScreenNames.SaveYourProgressPopup);
        Game.Tap(Connect);
        Game.WaitForNoPopup();
        if (scene != ScreenNames.LevelScene)
            Visit(ScreenNames.LevelScene);

        var levels = DataContainer<Data.Root>.Data;
        Assert.NotSame(staleLevel, levels.currentLevel);
        // The choice must survive as a position: level 2 is still chosen, but as the new object at
        // index 1 of the first package.
        Assert.Same(levels.packages[0].levels[1], levels.currentLevel);
        Assert.NotSame(staleBand, Game.Handler<LevelSceneHandler>().Bands[0]);
    }

    [Fact]
    public void ALevelThatIsUnderWayDoesNotSaveItsOldRecordOverTheSyncedOne()
    {
        const int SyncedScore = 900_000;
        Progress.ClearLevels(LevelDriver.PlainLevel - 1);
        var level = Progress.SelectLevel(LevelDriver.PlainLevel);
        Game.OpenScene(ScreenNames.PlayScene, PlaySceneHandler.Parameter());
        Game.RunUntil(() => Coordinate.PC is { IsAwaitingShot: true } && Game.PopupName == null);
        // Goes straight to the store, so the level being played still holds its old record without
        // this score.
        Preferences.SetString(level.key!, JsonWriter.Serialize(new Data.Level.Record { bestScore = SyncedScore }));

        Open(ScreenNames.SaveYourProgressPopup);
        Game.Tap(Connect);
        Game.WaitForNoPopup();
        // Ten points are far below the synced best, so a save of the old record would show as a
        // lost 900,000.
        Game.Handler<PlaySceneHandler>().OnClear(new ScoreInfo { score = 10, star = 1 });

        var stored = JsonReader.Deserialize<Data.Level.Record>(Preferences.GetString(level.key!));
        Assert.Equal((true, SyncedScore), (stored.isClear, stored.bestScore));
    }

    /// <summary>Goes to a scene, and closes whatever it opens by itself.</summary>
    private void Visit(string scene)
    {
        // Closing one popup may bring up the next, so this goes on until the scene shows none.
        for (Game.OpenScene(scene); Game.PopupName != null; Game.Settle())
            Scene.ClosePopup(Game.PopupName);
    }
}
