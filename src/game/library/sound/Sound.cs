/*
 * Checks the effect and music switches, then hands the request to the SoundManager instance. A
 * sound asked for while its switch is off is dropped, not queued, so the caller has to ask again
 * later. Stopping and querying ignore the switches.
 */
namespace OrbitSnap.Library;

/// <summary>The older sound facade, over <see cref="SoundManager"/>. Its switches are those of <see cref="RQSoundHelper"/>.</summary>
public static class Sound
{
    public static bool EnableSFX
    {
        get => RQSoundHelper.EnableSFX;
        set => RQSoundHelper.EnableSFX = value;
    }

    public static bool EnableBGM
    {
        get => RQSoundHelper.EnableBGM;
        // Switching music off also fades out what is playing; switching it on starts nothing by
        // itself here.
        set
        {
            RQSoundHelper.EnableBGM = value;
            if (!value)
                StopBGM();
        }
    }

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

    /// <summary>
    /// Acts on the listener, and so on effects and music alike, while SetBGMVolume reaches the
    /// music channels only.
    /// </summary>
    public static void SetVolume(float vol) => AudioListener.Volume = vol;
}
