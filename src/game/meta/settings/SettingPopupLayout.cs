/*
 * Builds the popup that serves both as settings and as pause menu, and hands its parts to the
 * handler. The switches sit above two groups of buttons, pauseContents and settingContents, which
 * use the same two rows and so lie over one another. Both are built active, and both go to the
 * handler. Clicks are bound by the names of the handler's methods.
 */
using Handler = OrbitSnap.Meta.SettingPopupHandler;

namespace OrbitSnap.Meta;

public static class SettingPopupLayout
{
    public const float SwitchSpacing = 2.52f;

    /// <summary>Of the card with two rows of buttons under the switches.</summary>
    public const float CardHeight = 8;

    /// <summary>What the card loses without its upper row of buttons: the row and the gap under it.</summary>
    public const float UpperRowShare = UpperRow - LowerRow - (Ui.ButtonHeight - UpperRowHeight) / 2;

    /// <summary>
    /// The rows' places are centres, 1.8 apart. UpperRowShare takes off half the difference in
    /// button height, which gives the distance between the two rows' top edges.
    /// </summary>
    private const float UpperRow = -0.85f;
    /// <summary>
    /// Resume and Done pass no height, and UpperRowShare counts them as Ui.ButtonHeight.
    /// </summary>
    private const float UpperRowHeight = 1.5f;
    private const float LowerRow = -2.65f;
    /// <summary>
    /// The extra buttons are 1.3 high, so Feedback, 1.5 lower, clears this row by 0.2.
    /// </summary>
    private const float UnderFrame = -5.7f;
    /// <summary>
    /// As wide as the pair above it: 2.05 + 3.85 / 2 = 3.975 to each side, with a gap of 0.25 in
    /// the middle.
    /// </summary>
    private const float RowWidth = 7.95f;

    public static Vector3 SwitchPlace(float x) => new(x, 2.06f, -1);

    /// <summary>
    /// The tree is built first, and each Keep fills its variable on the way, so the handler's
    /// initializer can read them all, popup included. Buttons that are held back must still be
    /// built, because notice, rate and connect are handed over too.
    /// </summary>
    public static SceneObject Build() => new PopupLayout(ScreenNames.SettingPopup, "", CardHeight, nameof(Handler.OnClickClose))
    {
        new SceneObject("switches")
        {
            Ui.Well(8, 3.3f).At(0, 1.9f),
            Switch("Music", "TK17Set_icon_music_on", nameof(Handler.OnClickSettingBgm)).Keep(out var music),
            Switch("Sound", "TK15Set_icon_sound_on", nameof(Handler.OnClickSettingSfx)).Keep(out var sound),
            new SceneObject("settingSwitches")
            {
                // Held back: the desktop shows no reminder.
                Switch("Reminders", "TK19Set_icon_noti_on", nameof(Handler.OnClickSettingNotice))
                    .At(SwitchPlace(SwitchSpacing))
                    .Inactive()
                    .Keep(out var notice),
            }.Keep(out var settingSwitches),
        }.Keep(out var switches),
        new SceneObject("pauseContents")
        {
            Ui.Button("Retry", nameof(Handler.OnClickRetry), Hue.Blue, 3.85f, UpperRowHeight, "glyph_retry").At(-2.05f, UpperRow),
            Ui.Button("Quit", nameof(Handler.OnClickBack), Hue.Red, 3.85f, UpperRowHeight, "glyph_exit").At(2.05f, UpperRow),
            Ui.Button("Resume", nameof(Handler.OnClickClose), width: RowWidth, icon: "glyph_play").At(0, LowerRow),
        }.Keep(out var pause),
        new SceneObject("settingContents")
        {
            // Held back: the game has no store page to rate it on.
            Ui.Button("Rate us", nameof(Handler.OnClickRate), Hue.Gold, RowWidth, UpperRowHeight, "glyph_star")
                .At(0, UpperRow)
                .Inactive()
                .Keep(out var rate),
            Ui.Button("Done", nameof(Handler.OnClickClose), width: RowWidth).At(0, LowerRow),
            Extra("Disconnect", nameof(Handler.OnClickDisconnect), "glyph_cloud").At(-2.3f, UnderFrame).Keep(out var disconnect),
            Extra("Privacy", nameof(Handler.OnClickPrivacyPolice), "glyph_shield").At(2.3f, UnderFrame).Keep(out var privacy),
            new SceneObject("heldBack")
            {
                Extra("Connect", nameof(Handler.OnClickConnect), "glyph_cloud").At(-2.3f, UnderFrame).Keep(out var connect),
                Extra("Feedback", nameof(Handler.OnClickFeedBack), "glyph_mail").At(0, UnderFrame - 1.5f),
            }.Inactive(),
        }.Keep(out var settings),
    }.Keep(out var popup).HandledBy(new Handler
    {
        pauseContents = pause,
        settingContents = settings,
        settingSwitches = settingSwitches,
        switches = switches,
        card = popup.Card,
        bgm = music.Owner,
        sfx = sound.Owner,
        notice = notice.Owner,
        rateButton = rate.Owner,
        privacypolicy = privacy,
        bgmIcon = music.Icon,
        sfxIcon = sound.Icon,
        noticeIcon = notice.Icon,
        title = popup.Title,
        connectButton = connect,
        disconnectButton = disconnect,
    });

    /// <summary>
    /// Returns the button rather than its owner, as the handler needs both the owner and the icon
    /// of each switch.
    /// </summary>
    private static UiButton Switch(string caption, string icon, string onClick) =>
        Ui.IconButton(icon, onClick, size: 2)
            .Named(caption)
            .With(Ui.Text(caption, TextStyles.Body.Sized(0.42f), 2.4f).At(0, -1.3f));

    /// <summary>
    /// At 4.4 wide, a pair placed at -2.3 and 2.3 leaves a gap of 0.2.
    /// </summary>
    private static SceneObject Extra(string caption, string onClick, string icon) =>
        Ui.Button(caption, onClick, Hue.Purple, 4.4f, 1.3f, icon).Owner;
}
