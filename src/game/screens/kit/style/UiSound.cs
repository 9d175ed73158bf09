namespace OrbitSnap.Screens;

/// <summary>
/// The sounds of the interface. Buttons are silent by themselves: it is their handlers that play <see cref="Button"/>.
/// </summary>
public static class UiSound
{
    public const string ButtonClip = "common_button";

    public static void Button() => RQSoundHelper.Play(ButtonClip);

    public static void PopupIn() => RQSoundHelper.Play("popup_in");

    public static void PopupOut() => RQSoundHelper.Play("popup_out");

    public static void Coin() => RQSoundHelper.Play("common_getcoin");
}
