/*
 * Renders the theme on a task while the effects render in parallel, then writes one wave per clip
 * and an index of frame counts and names. Effects keep the order of Effect.All and the theme comes
 * last, so the index order does not depend on which finishes first. Quantise interleaves the
 * channels into 16-bit samples.
 */
using System.Text;

namespace OrbitSnap.Bake;

/// <summary>Synthesises the theme and every effect. There are no recordings: the recipes in this folder are the assets.</summary>
public sealed class SoundStage : IStage
{
    public string Name => "sound";

    public IEnumerable<string> Inputs => ["tools/bake/sound", "src/engine/audio/Wave.cs"];

    public void Run(StageRun run)
    {
        var theme = Task.Run(() => Performance.Record(ThemeScore.Sections));
        var clips = Effect.All.AsParallel().AsOrdered().Select(effect => (effect.Name, Wave: Quantise(effect.Render()))).ToList();
        clips.Add((ThemeScore.ClipName, Quantise(theme.Result.Left, theme.Result.Right)));

        foreach (var (name, wave) in clips)
            run.Write(AudioClip.PathOf(name), wave.File);

        var index = string.Concat(clips.Select(clip => $"{clip.Wave.Frames}\t{clip.Name}\n"));
        run.Write(AudioClip.IndexPath, Encoding.UTF8.GetBytes(index));
    }

    private static Wave Quantise(params Signal[] channels)
    {
        var samples = new short[channels[0].Samples.Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (frame, channel) = Math.DivRem(i, channels.Length);
            // In stereo, i = 5 is frame 2 of channel 1. A sample clearly beyond full scale throws
            // here instead of wrapping round into noise.
            samples[i] = checked((short)MathF.Round(channels[channel].Samples[frame] * short.MaxValue));
        }

        return Wave.FromSamples(samples, channels.Length);
    }
}
