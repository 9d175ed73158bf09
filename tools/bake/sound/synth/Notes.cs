namespace OrbitSnap.Bake;

/// <summary>Plays one note of the given pitch; struck instruments ring for <paramref name="seconds"/>.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>Note names such as "C4" (middle C) or "F#5", and the small figures that effects are made of.</summary>
public static class Notes
{
    private const string Letters = "C.D.EF.G.A.B";
    private const float ConcertPitch = 440;

    public static float Hz(string note)
    {
        if (note is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#', >= '0' and <= '8']))
            throw new FormatException($"\"{note}\" is not a note.");

        var semitonesFromA = SemitonesFromC(note[0]) - SemitonesFromC('A') + (note[1] == '#' ? 1 : 0);
        var octavesFromMiddle = note[^1] - '4';
        return ConcertPitch * float.Exp2(octavesFromMiddle + semitonesFromA / 12f);
    }

    public static float[] Pitches(string notes) => Array.ConvertAll(notes.Split(' '), Hz);

    /// <summary>
    /// The notes one after another, <paramref name="step"/> seconds apart, each <paramref name="growth"/> times as loud.
    /// </summary>
    public static Signal Run(Instrument instrument, string notes, float step, float seconds, float growth = 1) =>
        Signal.Sum(Pitches(notes).Select((hertz, i) => instrument(hertz, seconds).After(i * step) * MathF.Pow(growth, i)));

    /// <summary>The notes together, slightly rolled, and as loud as one of them.</summary>
    public static Signal Strum(Instrument instrument, string notes, float seconds) =>
        Run(instrument, notes, step: 0.011f, seconds) * (1 / MathF.Sqrt(Pitches(notes).Length));

    private static int SemitonesFromC(char letter) => Letters.IndexOf(letter, StringComparison.Ordinal);
}
