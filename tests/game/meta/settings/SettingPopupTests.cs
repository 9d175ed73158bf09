/*
 * Checks the popup that serves both as the pause window and as the settings: its answers, the
 * buttons of each mode, its layout, and the switches for sound and reminders. The mode is passed
 * to OpenPopup at each showing, and the same handler is used again, so tests can set its parts
 * before it opens. Fit measures the layout as numbers that two showings can be compared by. The
 * last tests follow the reminder switch into the alarm registry and the rating button through its
 * chain of popups.
 */
using OrbitSnap.Workbench;
using static OrbitSnap.Meta.SettingPopupHandler;
using Popup = OrbitSnap.Meta.SettingPopupHandler;

namespace OrbitSnap.Tests.Meta;

public sealed class SettingPopupTests
{
    /// <summary>
    /// The row without a button presses the back key, which has to answer as the close button does.
    /// </summary>
    [Theory]
    [InlineData(nameof(Popup.OnClickRetry), PAUSE_RESULT.RETRY)]
    [InlineData(nameof(Popup.OnClickBack), PAUSE_RESULT.QUIT)]
    [InlineData(nameof(Popup.OnClickClose), PAUSE_RESULT.STAY)]
    [InlineData(null, PAUSE_RESULT.STAY)]
    public void ThePauseWindowAnswers(string? button, PAUSE_RESULT expected)
    {
        using var game = new GameDriver(GameSetup.Blank);
        object? result = null;
        // The answer comes through the callback, so it is read after the popup has gone.
        game.OpenPopup(ScreenNames.SettingPopup, PauseMode, it => result = it);

        if (button == null)
            game.PressBack();
        else
            game.Tap(button);
        game.WaitForNoPopup();

        Assert.Equal(expected, result);
    }

    /// <summary>
    /// Both modes are shown in one game, pause first, so its Back and Retry buttons must be taken
    /// away again for the settings.
    /// </summary>
    [Fact]
    public void EachShowingOffersTheButtonsOfItsMode()
    {
        using var game = new GameDriver(GameSetup.Blank);

        Assert.Equal("PAUSE: Back Close Retry SettingBgm SettingSfx", Show(PauseMode));
        Assert.Equal("SETTINGS: Close SettingBgm SettingSfx", Show(SettingMode));

        string Show(string mode)
        {
            game.OpenPopup(ScreenNames.SettingPopup, mode);
            // Cuts the common "OnClick" from the method names; buttons that share a method are
            // listed once.
            var methods = game.Buttons.Select(it => it.SendMessageOnClickMethodName["OnClick".Length..]);
            var buttons = string.Join(' ', methods.Distinct().Order());
            game.Tap("close");
            game.WaitForNoPopup();
            return $"{game.Handler<Popup>().title.Text}: {buttons}";
        }
    }

    /// <summary>Whatever the settings leave out, what they show sits as snugly and as evenly in the card as the pause does.</summary>
    [Theory]
    [InlineData(SettingMode, false, false)]
    [InlineData(SettingMode, true, false)]
    [InlineData(SettingMode, false, true)]
    [InlineData(SettingMode, true, true)]
    [InlineData(PauseMode, true, true)]
    public void WhatIsHeldBackLeavesNoGap(string mode, bool offersRate, bool offersReminders)
    {
        using var game = new GameDriver(GameSetup.Blank);
        // The pause is measured before the optional buttons are switched, and serves as the
        // measure for the other showing.
        var pause = Fit(game, PauseMode);
        var popup = game.Handler<Popup>();
        (popup.rateButton.Active, popup.notice.Active) = (offersRate, offersReminders);

        Assert.Equal(pause, Fit(game, mode));
    }

    [Fact]
    public void TheSwitchesOutliveTheRun()
    {
        using var game = new GameDriver(GameSetup.Blank);
        // The reminder switch has to be active to be tapped, so the test turns it on itself.
        game.Handler<Popup>().notice.Active = true;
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
        // Taken with notices on, as the number that the registry must come back to.
        var scheduled = CountAfterPause();
        game.Handler<Popup>().notice.Active = true;
        game.Tap(nameof(SettingOverlayHandler.OnClickSetting));
        game.WaitForPopup(ScreenNames.SettingPopup);

        game.Tap(nameof(Popup.OnClickSettingNotice));
        // The first count is read right after the tap and the second after a pause, which rebuilds
        // the schedule: it must stay empty both times.
        Assert.Equal((0, 0), (Korvane.Alarm.AlarmCount, CountAfterPause()));
        game.Tap(nameof(Popup.OnClickSettingNotice));

        Assert.NotEqual(0, scheduled);
        // No pause comes between the tap and this count, so the switch itself has to refill the
        // registry.
        Assert.Equal(scheduled, Korvane.Alarm.AlarmCount);

        int CountAfterPause()
        {
            // A pause writes the schedule; the game is then resumed so that the test can go on
            // tapping.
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
        game.Handler<Popup>().rateButton.Active = true;

        game.OpenPopup(ScreenNames.SettingPopup, SettingMode);
        Follow(nameof(Popup.OnClickRate), ScreenNames.RatePopup);
        game.Tap(nameof(RatePopupHandler.OnClickOk));
        game.WaitForNoPopup();
        Assert.Single(fakes.Device.OpenedUrls);

        game.OpenPopup(ScreenNames.HavingFunPopup);
        Follow(nameof(HavingFunPopupHandler.OnClickMail), ScreenNames.FeedBackPopup);
        Follow(nameof(FeedBackPopupHandler.OnClickMail), ScreenNames.HavingFunCompletePopup);
        // The record is read after a restart, so it must have been saved and not just set.
        game.Restart();
        Assert.True(DataContainer<Data.Root>.Data.userdata.record.isOpendReview);

        void Follow(string button, string next)
        {
            game.Tap(button);
            game.WaitForPopup(next);
        }
    }

    /// <summary>
    /// The card's margins above and below what it shows, the widest gap between the well of switches and the rows of
    /// buttons, none of which overlap, and how far the switches lean to one side of the well.
    /// </summary>
    private static (float Top, float Bottom, float Gap, float Lean) Fit(GameDriver game, string mode)
    {
        // The bounds are taken while the popup is open; it is closed before the checks, so that
        // the next showing starts afresh.
        var popup = game.OpenPopup(ScreenNames.SettingPopup, mode);
        var card = popup.GetAllInChildren<Sprite>().Single(it => it.SpriteName == "ui_card").Bounds;
        var buttons = popup.GetAllInChildren<UiButton>().Where(it => it.Owner.Name != "close").Select(it => it.Body.Bounds).ToList();
        var well = popup.GetAllInChildren<Sprite>().Single(it => it.SpriteName == "ui_well").Bounds;
        game.Tap("close");
        game.WaitForNoPopup();

        // Each button is held against those after it, so a pair is compared once and no button
        // with itself.
        Assert.All(buttons.Index(), one => Assert.DoesNotContain(buttons.Skip(one.Index + 1), one.Item.Overlaps));
        // The well counts as one band and the switches inside it are left out. Y grows upwards, so
        // the order by YMax runs from top to bottom.
        var bands = buttons.Where(it => card.Overlaps(it) && !well.Overlaps(it)).Append(well).OrderByDescending(it => it.YMax).ToList();
        // Two buttons of one row give a negative gap, minus their height, so the greatest value
        // comes from between rows.
        var gap = bands.Zip(bands.Skip(1), (upper, lower) => upper.Y - lower.YMax).Max();
        // Zero when the switches are spread evenly about the middle of the well, and positive when
        // they lean to the right.
        var lean = buttons.Where(well.Overlaps).Average(it => it.Center.X) - well.Center.X;
        return (Round(card.YMax - bands[0].YMax), Round(bands.Min(it => it.Y) - card.Y), Round(gap), Round(lean));
    }

    /// <summary>
    /// Three decimals hide the rounding noise of floats, so that the tuples can be compared for
    /// equality.
    /// </summary>
    private static float Round(float length) => MathF.Round(length, 3);
}
