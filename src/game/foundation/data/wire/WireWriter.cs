using System.Text;

namespace OrbitSnap.Foundation;

/// <summary>Whether an int field that holds 0 is written.</summary>
public enum ZeroInts
{
    /// <summary>The shortest form. A field whose default is not 0 reads back as its default.</summary>
    Omit,
    Write,
}

/// <summary>Builds protocol-buffers records, fields in the order of the calls.</summary>
internal sealed class WireWriter(ZeroInts zeros)
{
    private const int LongestVarint = 10;

    private readonly List<byte> bytes = [];

    public byte[] ToArray() => [.. bytes];

    public void Int(int field, int value)
    {
        if (value != 0 || zeros == ZeroInts.Write)
            Ints(field, [value]);
    }

    /// <summary>Writes a repeated int field unpacked, so an empty one leaves nothing, as a null one does.</summary>
    public void Ints(int field, ReadOnlySpan<int> values)
    {
        foreach (int value in values)
        {
            Key(field, WireType.Varint);
            InsertVarint(bytes.Count, value);
        }
    }

    /// <summary>Only null is left out: an empty text is a field of length 0, and reads back as empty.</summary>
    public void String(int field, string? value)
    {
        if (value is not null)
            Record(field, value, static (writer, text) => writer.bytes.AddRange(Encoding.UTF8.GetBytes(text)));
    }

    public void Record<T>(int field, T? record, Action<WireWriter, T> writeFields) where T : class
    {
        if (record is null)
            return;

        Key(field, WireType.LengthDelimited);
        int start = bytes.Count;
        writeFields(this, record);
        InsertVarint(start, bytes.Count - start);
    }

    /// <summary>Each element is an entry of its own; a null one is left out.</summary>
    public void Records<T>(int field, T?[]? records, Action<WireWriter, T> writeFields) where T : class
    {
        foreach (T? record in records ?? [])
            Record(field, record, writeFields);
    }

    private void Key(int field, WireType type) => InsertVarint(bytes.Count, (field << 3) | (int)type);

    private void InsertVarint(int position, long value)
    {
        Span<byte> varint = stackalloc byte[LongestVarint];
        int length = 0;
        ulong rest = (ulong)value;
        for (; rest >= 0x80; rest >>= 7)
            varint[length++] = (byte)(rest | 0x80);

        varint[length++] = (byte)rest;
        bytes.InsertRange(position, varint[..length]);
    }
}
