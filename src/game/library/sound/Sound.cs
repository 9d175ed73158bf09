namespace OrbitSnap.Library;

/// <summary>
/// The older sound facade, over <see cref="SoundManager"/>. It shares its stored switches with <see cref="RQSoundHelper"/>.
/// </summary>
public static class Sound
{
    public static bool EnableSFX
    {
        get => Run.enableSFX;
        set
        {
            Run.enableSFX = value;
            Store(RQSoundHelper.EnableSFXKey, value);
        }
    }

    public static bool EnableBGM
    {
        get => Run.enableBGM;
        set
        {
            Run.enableBGM = value;
            if (!value)
                StopBGM();
            Store(RQSoundHelper.EnableBGMKey, value);
        }
    }

    private static Switches Run => World.Current.State<Switches>();

    public static void Play(string soundName, float volume = 1, float pitch = 1, bool loop = false)
    {
        if (EnableSFX)
            SoundManager.Instance.Play(soundName, volume, pitch, loop);
    }

    public static void PlayBGM(string soundName, float volume = 1, int channel = 0, bool loop = true, bool useFade = true)
    {
        if (EnableBGM)
            SoundManager.Instance.PlayBGM(soundName, volume, channel, loop, useFade);
    }

    public static void StopBGM() => SoundManager.Instance.StopBGM();

    public static void Stop(string soundName) => SoundManager.Instance.Stop(soundName);

    public static void StopByName(string soundName) => Stop(soundName);

    public static bool IsPlaySound(string soundName) => SoundManager.Instance.IsPlaySound(soundName);

    public static void SetBGMVolume(float volume) => SoundManager.Instance.SetBGMVolume(volume);

    public static void SetVolume(float vol) => AudioListener.Volume = vol;

    private static void Store(string key, bool on)
    {
        Preferences.SetInt(key, on ? 1 : 0);
        Preferences.Flush();
    }

    private sealed class Switches
    {
        public bool enableSFX = StoredForms.Int.Read(RQSoundHelper.EnableSFXKey, absent: 1, lost: () => 1) == 1;
        public bool enableBGM = StoredForms.Int.Read(RQSoundHelper.EnableBGMKey, absent: 1, lost: () => 1) == 1;
    }
}
