/*
 * Runs one popup in two modes, chosen by the parameter it is opened with. OnEnterPopup shows the
 * contents of the mode, has Arrange close the gaps, and then brings the switches and account
 * buttons in line with the stored state. Each switch changes its setting, applies it and calls
 * SetBtn to redraw. The closing buttons hand a PAUSE_RESULT to whoever opened the popup, while the
 * account buttons open another popup and refresh when that closes.
 */
namespace OrbitSnap.Meta;

/// <summary>The pause window of a level when opened with <see cref="PauseMode"/>, and otherwise the settings window.</summary>
public sealed class SettingPopupHandler : PopupHandler
{
    public const string PauseMode = "Pause";
    public const string SettingMode = "Setting";

    /// <summary>The popup's result; after the rate button there is none.</summary>
    public enum PAUSE_RESULT
    {
        STAY = 0,
        RETRY = 1,
        QUIT = 2,
    }

    public required SceneObject pauseContents { get; init; }
    public required SceneObject settingContents { get; init; }
    public required SceneObject settingSwitches { get; init; }
    public required SceneObject switches { get; init; }
    public required PopupCard card { get; init; }
    public required SceneObject bgm { get; init; }
    public required SceneObject sfx { get; init; }
    public required SceneObject notice { get; init; }
    public required SceneObject rateButton { get; init; }
    public required SceneObject privacypolicy { get; init; }
    public required Sprite bgmIcon { get; init; }
    public required Sprite sfxIcon { get; init; }
    public required Sprite noticeIcon { get; init; }
    public required Label title { get; init; }
    public required SceneObject connectButton { get; init; }
    public required SceneObject disconnectButton { get; init; }

    private static Data.UserData User => DataContainer<Data.Root>.Data.userdata;

    public override void OnEnterPopup(object param)
    {
        // Null or any other parameter gives the settings window.
        var isPause = param is PauseMode;
        (pauseContents.Active, settingContents.Active, settingSwitches.Active) = (isPause, !isPause, !isPause);
        // Arrange reads whether the notice switch and the rate button are active, and nothing here
        // sets that, so it must be settled before the popup is entered.
        Arrange(isPause);
        title.Text = isPause ? "PAUSE" : "SETTINGS";
        SetBtn();
        privacypolicy.Active = Korvane.Platform.IsEU();
        SetConnectButton();
    }

    /// <summary>
    /// Lays out what the mode offers, so that nothing held back leaves a gap: three switches or two, and a card of two rows
    /// of buttons or of one.
    /// </summary>
    private void Arrange(bool isPause)
    {
        // With three switches, music takes the middle and sound the place one spacing to its
        // negative side; with two, they stand evenly at 1.28 and -1.28.
        var isThree = !isPause && notice.Active;
        bgm.LocalPosition = SettingPopupLayout.SwitchPlace(isThree ? 0 : 1.28f);
        sfx.LocalPosition = SettingPopupLayout.SwitchPlace(isThree ? -SettingPopupLayout.SwitchSpacing : -1.28f);

        // Without the rate button's row the card loses the whole UpperRowShare, twice the lift,
        // while the switches move down and the buttons up by one lift each. Pause mode keeps the
        // full height.
        var lift = isPause || rateButton.Active ? 0 : SettingPopupLayout.UpperRowShare / 2;
        card.Height = SettingPopupLayout.CardHeight - 2 * lift;
        switches.LocalPosition = new Vector3(0, -lift, 0);
        settingContents.LocalPosition = new Vector3(0, lift, 0);
    }

    /// <summary>This popup comes and goes in silence.</summary>
    public override void OnLeavePopup() { }

    /// <summary>
    /// Redraws all the switches from the settings themselves, so the icons hold no state that could
    /// drift from them.
    /// </summary>
    public void SetBtn()
    {
        ShowSwitch(bgmIcon, RQSoundHelper.EnableBGM, "TK17Set_icon_music_on", "TK18Set_icon_music_off");
        ShowSwitch(sfxIcon, RQSoundHelper.EnableSFX, "TK15Set_icon_sound_on", "TK16Set_icon_sound_off");
        ShowSwitch(noticeIcon, User.record.notice, "TK19Set_icon_noti_on", "TK20Set_icon_noti_off");
    }

    /// <summary>
    /// Exactly one of the two buttons shows; any state other than NotSynced counts as connected.
    /// </summary>
    public void SetConnectButton()
    {
        disconnectButton.Active = AccountSync.State != AccountSync.NotSynced;
        connectButton.Active = !disconnectButton.Active;
    }

    public void OnClickSettingBgm()
    {
        // The setting changes first, so that BGMSetting and the click sound already work under the
        // new value.
        RQSoundHelper.EnableBGM = !RQSoundHelper.EnableBGM;
        Director.Instance.BGMSetting();
        UiSound.Button();
        SetBtn();
    }

    public void OnClickSettingSfx()
    {
        // Changed before the click, so that the sound is asked for under the new setting.
        RQSoundHelper.EnableSFX = !RQSoundHelper.EnableSFX;
        UiSound.Button();
        SetBtn();
    }

    public void OnClickSettingNotice()
    {
        UiSound.Button();
        User.record.notice = !User.record.notice;
        // The choice is saved and flushed before the alarms are touched, so it is kept even if
        // registering them fails.
        User.SaveContext();
        Preferences.Flush();
        if (User.record.notice)
            PelluPopAlarm.RegisterAlarm();
        else
            PelluPopAlarm.AllUnRegister();
        SetBtn();
    }

    public void OnClickClose() => ClickAndClose(PAUSE_RESULT.STAY);

    public void OnClickRetry() => ClickAndClose(PAUSE_RESULT.RETRY);

    public void OnClickBack() => ClickAndClose(PAUSE_RESULT.QUIT);

    public void OnEscape() => Close(PAUSE_RESULT.STAY);

    public void OnClickRate()
    {
        // The rating opens only if this press really closed the popup, so a refused press opens
        // nothing.
        if (ClickAndClose())
            Scene.ShowPopup(ScreenNames.RatePopup);
    }

    /// <summary>
    /// The account popup may change the sync state, so the buttons are chosen again whatever its
    /// result.
    /// </summary>
    public void OnClickConnect() => Scene.ShowPopup(ScreenNames.SaveYourProgressPopup, onClose: _ => SetConnectButton());

    public void OnClickDisconnect() => Scene.ShowPopup(ScreenNames.DisconnectPopup, onClose: _ => SetConnectButton());

    public void OnClickFeedBack() => UiSound.Button();

    public void OnClickPrivacyPolice() => RQConsent.ShowOptOutAdsSetting(null);

    private static void ShowSwitch(Sprite icon, bool isOn, string on, string off)
    {
        icon.SpriteName = isOn ? on : off;
        // The colour follows the switch only where the icon sits inside a button; elsewhere just
        // the sprite changes.
        icon.Owner.GetInParents<UiButton>()?.Hue = isOn ? Hue.Blue : Hue.Grey;
    }
}
