namespace OrbitSnap.Engine;

/// <summary>One sound on its way through the <see cref="Mixer"/>.</summary>
internal sealed class Voice
{
    /// <summary>A change of volume takes up to 8 ms: too short to hear as a fade, too long to hear as a click.</summary>
    private const float GainStep = 1 / (0.008f * Wave.SampleRate);
    private const float SampleScale = 1f / short.MaxValue;

    private double position;
    private float gain;

    /// <summary>Null while the voice is free.</summary>
    public Wave? Wave { get; private set; }

    /// <summary>Null once the sound was stopped and is only dying away.</summary>
    public object? Owner { get; set; }

    public Playback Playback { get; set; }

    public bool HasSounded => position > 0;

    public void Start(object owner, Wave wave, Playback playback, int delayFrames, float masterVolume)
    {
        (Owner, Wave, Playback) = (owner, wave, playback);
        position = -delayFrames;
        // A clip begins at silence by itself, and a ramp would blunt its attack.
        gain = playback.Gain * masterVolume;
    }

    public void MixInto(Span<Vector2> output, float masterVolume, bool paused)
    {
        if (Wave is not { } wave)
            return;

        var playback = Playback;
        var halting = Owner is null || paused || playback.Paused;
        var target = halting ? 0 : playback.Gain * masterVolume;
        for (var i = 0; i < output.Length && position < wave.Frames && !(halting && gain == 0); i++)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            if (position >= 0)
                output[i] += Interpolate(wave, playback.Loop) * (gain * SampleScale);

            position += playback.Pitch;
            if (playback.Loop && position >= wave.Frames)
                position %= wave.Frames;
        }

        if (position >= wave.Frames || (Owner is null && gain == 0))
            (Owner, Wave) = (null, null);
    }

    private static Vector2 FrameAt(Wave wave, int frame)
    {
        var samples = wave.Samples.Slice(frame * wave.Channels, wave.Channels);
        return new Vector2(samples[0], samples[^1]);
    }

    private Vector2 Interpolate(Wave wave, bool loop)
    {
        var frame = (int)position;
        var next = frame + 1 < wave.Frames ? FrameAt(wave, frame + 1) : loop ? FrameAt(wave, 0) : Vector2.Zero;
        return Vector2.Lerp(FrameAt(wave, frame), next, (float)(position - frame));
    }
}
