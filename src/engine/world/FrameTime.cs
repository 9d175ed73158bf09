namespace OrbitSnap.Engine;

/// <summary>What stands behind <see cref="Time"/>.</summary>
internal sealed class FrameTime
{
    /// <summary>Sums of frame times are not exact: eighteen frames of 1/60 s must count as 0.3 s.</summary>
    public const float Slack = 0.0001f;

    private float unstepped;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double SinceStartup { get; private set; }
    public int Count { get; private set; }

    public void Advance(float seconds)
    {
        Count++;
        SinceStartup += seconds;
        UnscaledDelta = Math.Clamp(seconds, 0, Time.MaxDelta);
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        unstepped += Delta;
    }

    public bool TakeFixedStep()
    {
        if (unstepped < Time.FixedDelta)
            return false;
        unstepped -= Time.FixedDelta;
        return true;
    }
}
