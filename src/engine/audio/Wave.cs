using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace OrbitSnap.Engine;

/// <summary>Sound as the bake stores it: a WAV file of 16-bit samples at <see cref="SampleRate"/>, played in place.</summary>
public sealed class Wave
{
    public const int SampleRate = 44100;

    private const int HeaderSize = 44;
    private const int RiffSizeOffset = 4;
    private const int ChannelsOffset = 22;

    private readonly ReadOnlyMemory<byte> file;

    /// <param name="file">Read in place for as long as the sound lives, so it may be a mapped file.</param>
    /// <exception cref="InvalidDataException">The file is not a sound as the bake writes it, or not all of one.</exception>
    public Wave(ReadOnlyMemory<byte> file)
    {
        var bytes = file.Span;
        if (bytes.Length <= HeaderSize || !bytes.StartsWith("RIFF"u8) || bytes[ChannelsOffset] is not (1 or 2)
            || BinaryPrimitives.ReadInt32LittleEndian(bytes[RiffSizeOffset..]) != bytes.Length - 8)
        {
            throw new InvalidDataException("Not a baked sound.");
        }

        this.file = file;
        Channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[ChannelsOffset..]);
        Frames = Samples.Length / Channels;
    }

    public int Channels { get; }

    public int Frames { get; }

    public ReadOnlySpan<byte> File => file.Span;

    /// <summary>Left and right alternate when there are two channels.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.Span[HeaderSize..]);

    public static Wave FromSamples(ReadOnlySpan<short> samples, int channels)
    {
        const int FormatSize = 16;
        const short Pcm = 1;
        var data = MemoryMarshal.AsBytes(samples);
        var file = new byte[HeaderSize + data.Length];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return new Wave(file);
    }
}
