namespace OrbitSnap.Engine;

/// <summary>
/// Plays one clip at a time, and stops when it is switched off. It keeps its place by the frames' time and never asks
/// the device, so a run is the same with sound and without.
/// </summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;
    private const float HighestPitch = 8;

    private Playback playback = new(Volume: 1);
    private AudioClip? running;

    // The place in the clip, in seconds, as it was at the time of the last change.
    private double place;
    private double placeTime;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => playback.Volume;
        set => Change(playback with { Volume = Mathf.Clamp01(value) });
    }

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get => playback.Pitch;
        set => Change(playback with { Pitch = Math.Clamp(value, LowestPitch, HighestPitch) });
    }

    public bool Loop
    {
        get => playback.Loop;
        set => Change(playback with { Loop = value });
    }

    /// <summary>Silences the source without stopping it or touching its volume.</summary>
    public bool Mute
    {
        get => playback.Muted;
        set => Change(playback with { Muted = value });
    }

    /// <summary>Started, and neither stopped, paused nor run to its end.</summary>
    public bool IsPlaying => running != null && !playback.Paused && (Loop || Place < running.Length);

    private static Mixer? Mixer => World.Current.Settings.Mixer;

    private static double Now => World.Current.Time.SinceStartup;

    private double Place => playback.Paused ? place : place + (Now - placeTime) * Pitch;

    /// <summary>Starts the clip from its beginning. Does nothing without a clip, or while the source is switched off.</summary>
    public void Play()
    {
        if (Clip == null || !IsRunning)
            return;
        playback = playback with { Paused = false };
        (running, place, placeTime) = (Clip, 0, Now);
        Mixer?.Start(this, Clip.Wave, playback);
        World.Current.Settings.OnSound?.Invoke(Clip);
    }

    /// <summary>Plays a clip to its end beside whatever else is playing, at the source's present settings.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (!IsRunning)
            return;
        Mixer?.Start(new object(), clip.Wave, playback with { Loop = false, Paused = false });
        World.Current.Settings.OnSound?.Invoke(clip);
    }

    public void Stop()
    {
        running = null;
        Mixer?.Stop(this);
    }

    public void Pause() => Change(playback with { Paused = true });

    public void Resume() => Change(playback with { Paused = false });

    public Tween TweenVolume(float end, float duration) =>
        Tween.To(() => Volume, volume => Volume = volume, end, duration).WithTarget(this);

    protected override void OnDisable() => Stop();

    private void Change(Playback next)
    {
        if (running != null && (Loop || Place < running.Length))
        {
            (place, placeTime) = (Place % running.Length, Now);
            Mixer?.Adjust(this, next);
        }
        else
        {
            running = null;
        }

        playback = next;
    }
}
