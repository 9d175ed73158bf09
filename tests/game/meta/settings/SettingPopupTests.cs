using OrbitSnap.Workbench;
using static OrbitSnap.Meta.SettingPopupHandler;
using Popup = OrbitSnap.Meta.SettingPopupHandler;

namespace OrbitSnap.Tests.Meta;

public sealed class SettingPopupTests
{
    [Theory]
    [InlineData(nameof(Popup.OnClickRetry), PAUSE_RESULT.RETRY)]
    [InlineData(nameof(Popup.OnClickBack), PAUSE_RESULT.QUIT)]
    [InlineData(nameof(Popup.OnClickClose), PAUSE_RESULT.STAY)]
    [InlineData(null, PAUSE_RESULT.STAY)]
    public void ThePauseWindowAnswers(string? button, PAUSE_RESULT expected)
    {
        using var game = new GameDriver(GameSetup.Blank);
        object? result = null;
        game.OpenPopup(ScreenNames.SettingPopup, PauseMode, it => result = it);

        if (button == null)
            game.PressBack();
        else
            game.Tap(button);
        game.WaitForNoPopup();

        Assert.Equal(expected, result);
    }

    [Fact]
    public void EachShowingOffersTheButtonsOfItsMode()
    {
        using var game = new GameDriver(GameSetup.Blank);

        Assert.Equal("PAUSE: Back Close Retry SettingBgm SettingSfx", Show(PauseMode));
        Assert.Equal("SETTINGS: Close Rate SettingBgm SettingNotice SettingSfx", Show(SettingMode));

        string Show(string mode)
        {
            game.OpenPopup(ScreenNames.SettingPopup, mode);
            var methods = game.Buttons.Select(it => it.SendMessageOnClickMethodName["OnClick".Length..]);
            var buttons = string.Join(' ', methods.Distinct().Order());
            game.Tap("close");
            game.WaitForNoPopup();
            return $"{game.Handler<Popup>().title.Text}: {buttons}";
        }
    }

    [Fact]
    public void TheSwitchesOutliveTheRun()
    {
        using var game = new GameDriver(GameSetup.Blank);
        game.OpenPopup(ScreenNames.SettingPopup, SettingMode);

        game.Tap(nameof(Popup.OnClickSettingBgm));
        game.Tap(nameof(Popup.OnClickSettingSfx));
        game.Tap(nameof(Popup.OnClickSettingNotice));
        game.CrashAndReturn();
        game.OpenPopup(ScreenNames.SettingPopup, SettingMode);

        var popup = game.Handler<Popup>();
        Assert.All(
            [popup.bgmIcon, popup.sfxIcon, popup.noticeIcon],
            icon => Assert.EndsWith("_off", icon.SpriteName, StringComparison.Ordinal));
    }

    [Fact]
    public void TheReminderSwitchEmptiesAndRefillsTheRegistry()
    {
        using var game = MapVisit.Quiet(new GameSetup { LevelsCleared = 30 });
        var scheduled = CountAfterPause();
        game.Tap(nameof(SettingOverlayHandler.OnClickSetting));
        game.WaitForPopup(ScreenNames.SettingPopup);

        game.Tap(nameof(Popup.OnClickSettingNotice));
        Assert.Equal((0, 0), (Korvane.Alarm.AlarmCount, CountAfterPause()));
        game.Tap(nameof(Popup.OnClickSettingNotice));

        Assert.NotEqual(0, scheduled);
        Assert.Equal(scheduled, Korvane.Alarm.AlarmCount);

        int CountAfterPause()
        {
            game.World.SetPaused(true);
            game.World.SetPaused(false);
            return Korvane.Alarm.AlarmCount;
        }
    }

    [Fact]
    public void TheRatingChainEndsAtTheStorePageOrInThanks()
    {
        var fakes = new FakeServices();
        using var game = new GameDriver(GameSetup.Blank with { LiftRefusals = true, Fakes = fakes });
        Resources.Register(RatingPage.ResourceName, new RatingPage("https://store.example/details?id=", "snap"));

        game.OpenPopup(ScreenNames.SettingPopup, SettingMode);
        Follow(nameof(Popup.OnClickRate), ScreenNames.RatePopup);
        game.Tap(nameof(RatePopupHandler.OnClickOk));
        game.WaitForNoPopup();
        Assert.Single(fakes.Device.OpenedUrls);

        game.OpenPopup(ScreenNames.HavingFunPopup);
        Follow(nameof(HavingFunPopupHandler.OnClickMail), ScreenNames.FeedBackPopup);
        Follow(nameof(FeedBackPopupHandler.OnClickMail), ScreenNames.HavingFunCompletePopup);
        game.Restart();
        Assert.True(DataContainer<Data.Root>.Data.userdata.record.isOpendReview);

        void Follow(string button, string next)
        {
            game.Tap(button);
            game.WaitForPopup(next);
        }
    }
}
