/*
 * Checks the sounds in the shipped content, sample by sample, for loudness, clean ends and a
 * smooth loop, and then the note names and score notation they are written in. Channel turns one
 * channel of a clip into fractions of full scale for the checks on samples.
 */
using OrbitSnap.Bake;

namespace OrbitSnap.Tests.Bake;

public class BakedSoundTests
{
    private static readonly Dictionary<string, AudioClip> Clips =
        AudioClip.ListAll(BakedContent.Default).ToDictionary(clip => clip.Name);

    public static TheoryData<string> EffectNames => [.. Effect.All.Select(effect => effect.Name)];

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void AnEffectIsAudibleUnclippedAndSilentAtBothEnds(string name)
    {
        var samples = Channel(Clips[name].Wave, 0);

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.75f);
        // An average near zero means that the wave is not shifted to one side.
        Assert.Equal(0, samples.Average(), 0.001f);
        Assert.Equal(0, samples[0], 0.001f);
        Assert.Equal(0, samples[^1], 0.001f);
        Assert.Equal(samples.Length, Clips[name].Length * Wave.SampleRate, 1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheThemeRingsOnAcrossItsSeam(int channel)
    {
        var samples = Channel(Clips[ThemeScore.ClipName].Wave, channel);
        // Puts the last 200 samples before the first 200, as a loop plays them, so the seam lies
        // between entries 199 and 200.
        float[] seam = [.. samples[^200..], .. samples[..200]];
        var bends = Enumerable.Range(1, seam.Length - 2)
            .Select(i => MathF.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1])).ToArray();

        // Rules out a silent ending, which would make the seam smooth without any ringing on.
        Assert.InRange(samples[^200..].Max(MathF.Abs), 0.005f, 1);
        // Bend i is centred on entry i + 1, so bends 198 and 199 are the two that span the seam;
        // they may be at most half as strong again as the strongest elsewhere.
        Assert.InRange(bends[198..200].Max(), 0, 1.5f * bends[..198].Concat(bends[200..]).Max());
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("B3", 246.94)]
    [InlineData("F#5", 739.99)]
    public void NotesAreInConcertPitch(string note, double hertz) => Assert.Equal(hertz, Notes.Hz(note), 0.01);

    /// <summary>
    /// The second bar of the first score adds up to 7 where the first has 8; the other names a note
    /// H.
    /// </summary>
    [Theory]
    [InlineData("C5:8 | C5:4 -:3")]
    [InlineData("H5:8")]
    public void ASlipInTheScoreIsRefused(string notation) =>
        Assert.Throws<FormatException>(() => new Melody(Player.Flute, notation).Read().ToList());

    private static float[] Channel(Wave wave, int channel) =>
        [.. Enumerable.Range(0, wave.Frames)
            .Select(frame => (float)wave.Samples[frame * wave.Channels + channel] / short.MaxValue)];
}
