namespace OrbitSnap.Engine;

/// <summary>
/// Keeps a pile of sounds below full scale by turning all of it down for a moment. It hears the signal a little before
/// it passes it on, so it is already down when a peak arrives and never has to bend the wave.
/// </summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const int LookAheadFrames = 96;

    /// <summary>Covers all but a quarter of a percent of the way down within the look-ahead.</summary>
    private const float Attack = 6f / LookAheadFrames;
    private const float Release = 1 / (0.15f * Wave.SampleRate);

    private readonly Vector2[] waiting = new Vector2[LookAheadFrames];
    private int next;
    private float level = Ceiling;
    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            level = MathF.Max(peak, level + (Ceiling - level) * Release);
            gain += (Ceiling / level - gain) * Attack;

            (waiting[next], frame) = (frame, waiting[next] * gain);
            next = (next + 1) % LookAheadFrames;
        }
    }
}
