namespace OrbitSnap.Meta;

public sealed class SettingPopupHandler
{
    public enum PAUSE_RESULT
    {
        STAY = 0,
        RETRY = 1,
        QUIT = 2,
    }
}
