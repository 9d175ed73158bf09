namespace OrbitSnap.Engine;

/// <summary>What a routine waits for. A <see cref="Routine"/> or a <see cref="Tween"/> can be yielded as it is.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait Frame => Frames(1);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal object? Subject { get; }

    /// <summary>Until the routine has ended or was stopped; no time at all when that has happened, or for null.</summary>
    public static implicit operator Wait(Routine? routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Until the tween has completed or was killed.</summary>
    public static implicit operator Wait(Tween tween) => new(WaitKind.Tween, subject: tween);

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game time; at least until the next frame, even for 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Asks now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as a part of this routine, beginning at once.</summary>
    public static Wait For(Steps steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind
{
    Frames,
    Seconds,
    EndOfFrame,
    Routine,
    Tween,
    Condition,
    Steps,
}
