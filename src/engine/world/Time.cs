namespace OrbitSnap.Engine;

/// <summary>Time as the frames count it, in seconds. For the calendar see <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>The time between two <see cref="Component.FixedUpdate"/> calls.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never skips a turn.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>This frame's length, times <see cref="Scale"/>.</summary>
    public static float Delta => Frames.Delta;

    public static float UnscaledDelta => Frames.UnscaledDelta;

    /// <summary>The sum of all <see cref="Delta"/>s.</summary>
    public static float Elapsed => (float)Frames.Elapsed;

    /// <summary>Time since the start, neither scaled nor capped.</summary>
    public static float SinceStartup => (float)Frames.SinceStartup;

    public static int FrameCount => Frames.Count;

    /// <summary>The speed of the game; a change counts from the next frame on.</summary>
    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = Math.Max(0, value);
    }

    private static FrameTime Frames => World.Current.Time;
}
