namespace OrbitSnap.Foundation;

/// <summary>Plays every sound of the game by clip name, under the player's stored switches and volumes.</summary>
public static class RQSoundHelper
{
    private const string EnableSFXKey = "Sound.enableSFX";
    private const string EnableBGMKey = "Sound.enableBGM";
    private const string VolumeMasterKey = "Sound.volumeMaster";
    private const string VolumeSFXKey = "Sound.volumeSFX";
    private const string VolumeBGMKey = "Sound.volumeBGM";

    /// <summary>Switching off lets running effects ring out.</summary>
    public static bool EnableSFX
    {
        get => Run.enableSFX;
        set => Store(ref Run.enableSFX, value, EnableSFXKey);
    }

    /// <summary>Switching off fades all music out; switching on starts nothing.</summary>
    public static bool EnableBGM
    {
        get => Run.enableBGM;
        set
        {
            if (!Store(ref Run.enableBGM, value, EnableBGMKey))
                return;

            // Music that is still fading out counts as playing, so nobody would start it again.
            if (value)
                Run.sound.FinishFades();
            else
                StopBGMAll(useFade: true);
        }
    }

    public static float VolumeMaster
    {
        get => Run.volumeMaster;
        set
        {
            if (Store(ref Run.volumeMaster, value, VolumeMasterKey))
                AudioListener.Volume = value;
        }
    }

    public static float VolumeSFX
    {
        get => Run.volumeSFX;
        set
        {
            if (Store(ref Run.volumeSFX, value, VolumeSFXKey))
                Run.sound.SetVolumeSFX(value);
        }
    }

    public static float VolumeBGM
    {
        get => Run.volumeBGM;
        set
        {
            if (Store(ref Run.volumeBGM, value, VolumeBGMKey))
                Run.sound.SetVolumeBGM(value);
        }
    }

    private static State Run => World.Current.State<State>();

    public static void Play(string clipName, bool loop = false, float pitch = 1)
    {
        if (EnableSFX)
            Run.sound.Play(clipName, VolumeSFX, loop, pitch);
    }

    public static void PlayBGM(string clipName, int channel = 0, bool loop = true, bool useFade = true)
    {
        if (EnableBGM)
            Run.sound.PlayBGM(clipName, VolumeBGM, channel, loop, useFade);
    }

    public static void StopBGM(int channel = 0, bool useFade = true, float fadeTime = RQSound.FadeSeconds) =>
        Run.sound.StopBGM(channel, useFade, fadeTime);

    public static void StopBGMAll(bool useFade) => Run.sound.StopBGMAll(useFade);

    public static void Stop(string clipName) => Run.sound.Stop(clipName);

    public static void StopAll() => Run.sound.StopAll();

    /// <inheritdoc cref="RQSound.ClipInfo.IsPlaying"/>
    public static bool IsPlaying(string clipName) => Run.sound.IsPlaying(clipName);

    /// <inheritdoc cref="RQSound.ClipInfo.SetMaxChannel"/>
    public static void SetMaxChannelForClip(string clipName, int maxChn) => Run.sound.SetMaxChannelForClip(clipName, maxChn);

    /// <returns>Whether the setting changed.</returns>
    private static bool Store<T>(ref T setting, T value, string key) where T : struct, IEquatable<T>
    {
        if (setting.Equals(value))
            return false;

        setting = value;
        if (value is float volume)
            Preferences.SetFloat(key, volume);
        else
            Preferences.SetInt(key, value is true ? 1 : 0);
        Preferences.Flush();
        return true;
    }

    /// <summary>1 for on and 0 for off; any other number is damage.</summary>
    private static bool StoredSwitch(string key) => StoredForms.IndexOf(2).Read(key, absent: 1, lost: () => 1) == 1;

    /// <summary>A damaged store can hold any number; one that is no volume would silence or poison every sound.</summary>
    private static float StoredVolume(string key) => StoredForms.Float.Read(key, absent: 1, lost: () => 1) is var volume && float.IsFinite(volume)
        ? Math.Clamp(volume, 0, 1)
        : 1;

    private sealed class State
    {
        public readonly RQSound sound = RQSound.Instance;
        public bool enableSFX = StoredSwitch(EnableSFXKey);
        public bool enableBGM = StoredSwitch(EnableBGMKey);
        public float volumeMaster = StoredVolume(VolumeMasterKey);
        public float volumeSFX = StoredVolume(VolumeSFXKey);
        public float volumeBGM = StoredVolume(VolumeBGMKey);

        public State()
        {
            sound.Initialize();
            sound.SetVolumeSFX(volumeSFX);
            sound.SetVolumeBGM(volumeBGM);
            AudioListener.Volume = volumeMaster;
        }
    }
}
