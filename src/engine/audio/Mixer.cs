namespace OrbitSnap.Engine;

/// <summary>
/// Sums the running sounds into stereo frames at <see cref="Wave.SampleRate"/>. The game steers it from its own thread
/// while the sound device pulls from another, so a slow frame is never heard. It allocates nothing.
/// </summary>
public sealed class Mixer
{
    private const int VoiceCount = 64;

    /// <summary>Copies of one clip that start together would add up to one loud copy; 23 ms apart they make a ripple.</summary>
    private const int StaggerFrames = 1024;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    public float MasterVolume { get; set; } = 1;

    /// <summary>While set, everything fades to silence and keeps its place.</summary>
    public bool Paused { get; set; }

    /// <summary>Starts a sound in place of the owner's last one. With every voice busy it is dropped, and not missed.</summary>
    public void Start(object owner, Wave wave, Playback playback)
    {
        lock (gate)
        {
            Stop(owner);
            Voice? free = null;
            var twins = 0;
            foreach (var voice in voices)
            {
                if (voice.Wave is null)
                    free ??= voice;
                else if (voice.Wave == wave && voice.Owner is not null && !voice.HasSounded)
                    twins++;
            }

            free?.Start(owner, wave, playback, twins * StaggerFrames, MasterVolume);
        }
    }

    public void Adjust(object owner, Playback playback)
    {
        lock (gate)
            VoiceOf(owner)?.Playback = playback;
    }

    public void Stop(object owner)
    {
        lock (gate)
            VoiceOf(owner)?.Owner = null;
    }

    /// <summary>Fills <paramref name="output"/> with the next frames: left in X, right in Y.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output, MasterVolume, Paused);
        }

        limiter.Apply(output);
    }

    private Voice? VoiceOf(object owner)
    {
        foreach (var voice in voices)
        {
            if (voice.Owner == owner)
                return voice;
        }

        return null;
    }
}
