/*
 * Writes sound files into a temporary folder and reads them through content rooted there, to check
 * that mapping a file gives the same bytes and samples as reading it, and gives null for a path it
 * does not serve.
 */
namespace OrbitSnap.Tests.Engine;

public sealed class MappedContentTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(45)]
    [InlineData(3 << 20)]
    public void AMappedSoundPlaysTheSamplesThatAReadOneDoes(int frames)
    {
        var samples = Enumerable.Range(0, 2 * frames).Select(i => (short)(i * 7919)).ToArray();
        Directory.CreateDirectory(folder.PathOf("sounds"));
        File.WriteAllBytes(folder.PathOf("sounds/theme.wav"), Wave.FromSamples(samples, channels: 2).File.ToArray());
        var content = new BakedContent(folder.Root);

        var wave = new Wave(content.Map("sounds/theme.wav")!.Value);

        Assert.Equal((2, frames), (wave.Channels, wave.Frames));
        Assert.True(wave.Samples.SequenceEqual(samples));
        Assert.True(wave.File.SequenceEqual(content.ReadBytes("sounds/theme.wav")));
    }

    [Theory]
    [InlineData("sounds/missing.wav")]
    [InlineData("../outside.wav")]
    public void OnlyAFileInsideTheContentIsMapped(string path)
    {
        // This file does exist, one level above the content root, so the null for "../outside.wav"
        // comes from refusing the path and not from a missing file.
        folder.Write("outside.wav", "RIFF");
        var content = new BakedContent(folder.PathOf("content"));

        Assert.Null(content.Map(path));
    }
}
