using System.Buffers;
using System.IO.Compression;
using Microsoft.Win32.SafeHandles;

namespace OrbitSnap.Engine;

/// <summary>
/// A page's pixels from the top, as one stream. The bands just below the one being read are unpacked meanwhile on other
/// cores, a few at a time, so that a large page arrives several times faster than one core could inflate it.
/// </summary>
internal sealed class BandReader : Stream
{
    private readonly SafeFileHandle file;
    private readonly PageHeader header;
    private readonly string path;
    /// <summary>Bands unpacked at once. More cores gain little: making the texture then takes most of the time.</summary>
    private static readonly int LookAhead = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    /// <summary>
    /// A few bands' worth of buffers, kept for the next page rather than left to the collector. Every world and thread
    /// shares it; it holds no state of theirs, only spare memory.
    /// </summary>
    private static readonly ArrayPool<byte> Buffers = ArrayPool<byte>.Create(1 << 20, 2 * (LookAhead + 1));

    private readonly Queue<Task<byte[]>> ahead = new();

    private int nextToStart;
    private byte[]? current;
    private int currentLength;
    private int position;

    /// <param name="path">Of the file, to name it when a band turns out damaged.</param>
    public BandReader(SafeFileHandle file, PageHeader header, string path)
    {
        (this.file, this.header, this.path) = (file, header, path);
        Length = (long)header.Width * header.Height * sizeof(uint);
        while (ahead.Count < LookAhead && nextToStart < header.BandCount)
            StartNext();
    }

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length { get; }

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        if (current is null || position == currentLength)
        {
            if (!NextBand())
                return 0;
        }

        var taken = Math.Min(buffer.Length, currentLength - position);
        current.AsSpan(position, taken).CopyTo(buffer);
        position += taken;
        return taken;
    }

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Return();
            while (ahead.TryDequeue(out var band))
            {
                // A band still being unpacked reads the file: it must finish before the file closes.
                try
                {
                    Buffers.Return(band.GetAwaiter().GetResult());
                }
                catch (Exception fault) when (fault is InvalidDataException or IOException)
                {
                }
            }
            file.Dispose();
        }
        base.Dispose(disposing);
    }

    private bool NextBand()
    {
        Return();
        if (!ahead.TryDequeue(out var band))
            return false;

        var number = nextToStart - ahead.Count - 1;
        (current, currentLength, position) = (Unpacked(band), header.PixelBytesOf(number), 0);
        if (nextToStart < header.BandCount)
            StartNext();
        return true;
    }

    private byte[] Unpacked(Task<byte[]> band)
    {
        try
        {
            return band.GetAwaiter().GetResult();
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            throw ContentException.Of(path, fault);
        }
    }

    private void StartNext()
    {
        var band = nextToStart++;
        ahead.Enqueue(Task.Run(() => Unpack(band)));
    }

    private byte[] Unpack(int band)
    {
        var (offset, length) = header.Bands[band];
        var packed = Buffers.Rent(length);
        var pixels = Buffers.Rent(header.PixelBytesOf(band));
        try
        {
            for (var done = 0; done < length;)
            {
                var read = RandomAccess.Read(file, packed.AsSpan(done, length - done), offset + done);
                if (read == 0)
                    throw new EndOfStreamException("The page file ends inside a band.");
                done += read;
            }

            using var inflater = new DeflateStream(new MemoryStream(packed, 0, length), CompressionMode.Decompress);
            inflater.ReadExactly(pixels, 0, header.PixelBytesOf(band));
            return pixels;
        }
        catch
        {
            Buffers.Return(pixels);
            throw;
        }
        finally
        {
            Buffers.Return(packed);
        }
    }

    private void Return()
    {
        if (current is not null)
            Buffers.Return(current);
        current = null;
    }
}
