namespace OrbitSnap.Bake;

/// <summary>A stereo recording whose end is joined to its start: what rings past the end is heard over the first bar.</summary>
public sealed class LoopTape(double seconds)
{
    /// <summary>The loudest moment; the music as a whole lies some 5 dB lower, under the effects.</summary>
    private const float Decibels = -22.5f;
    private const float LongestNoteSeconds = 5;
    private const float RoomSeconds = 3;

    /// <summary>Low notes are kept out of the room, where they would turn to mud.</summary>
    private const float RoomLowestHertz = 220;

    private readonly int loopFrames = Signal.Frames(seconds);
    private readonly float[] left = NewTrack(seconds);
    private readonly float[] right = NewTrack(seconds);
    private readonly float[] room = NewTrack(seconds);

    public void Add(Signal note, double time, float gain, float pan, float roomShare)
    {
        var start = Signal.Frames(time);
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        note.MixInto(left.AsSpan(start), gain * toLeft);
        note.MixInto(right.AsSpan(start), gain * toRight);
        note.MixInto(room.AsSpan(start), gain * roomShare);
    }

    public (Signal Left, Signal Right) MixDown()
    {
        var wet = Reverb.Ring(new Signal(room).HighPass(RoomLowestHertz), RoomSeconds);
        var (loopLeft, loopRight) = (Join(new Signal(left) + wet.Left), Join(new Signal(right) + wet.Right));
        var gain = Mastering.GainFor((loopLeft + loopRight) * 0.5f, Decibels);
        return (loopLeft * gain, loopRight * gain);
    }

    private static float[] NewTrack(double seconds) => new float[Signal.Frames(seconds + LongestNoteSeconds)];

    private Signal Join(Signal track)
    {
        var samples = track.HighPass(Mastering.LowestHertz).Samples;
        var loop = samples[..loopFrames].ToArray();
        new Signal(samples[loopFrames..].ToArray()).MixInto(loop, 1);
        return new Signal(loop);
    }
}
