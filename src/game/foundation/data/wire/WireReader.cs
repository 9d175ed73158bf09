using System.Runtime.CompilerServices;
using System.Text;

namespace OrbitSnap.Foundation;

/// <summary>
/// Walks the fields of one protocol-buffers record. Damaged input throws <see cref="InvalidDataException"/>, and nothing is
/// ever allocated on the word of a stored length.
/// </summary>
internal ref struct WireReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> bytes = bytes;
    private int position;
    private WireType type;

    /// <summary>The number of the field that <see cref="NextField"/> found.</summary>
    public int Field { get; private set; }

    /// <summary>Moves to the next field, whose value must then be read or skipped; false at the end of the record.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool NextField()
    {
        if (position == bytes.Length)
            return false;

        ulong key = ReadVarint();
        if (key is < 1 << 3 or > uint.MaxValue)
            throw new InvalidDataException("A field number is out of range.");

        Field = (int)(key >> 3);
        type = (WireType)(key & 7);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int ReadInt() => type == WireType.Varint ? (int)ReadVarint() : throw WrongType();

    public string ReadString() => Encoding.UTF8.GetString(ReadDelimited());

    public WireReader ReadRecord() => new(ReadDelimited());

    /// <summary>Appends one entry of a repeated int field, which is a single value or a packed run.</summary>
    public void ReadInts(List<int> values)
    {
        if (type != WireType.LengthDelimited)
        {
            values.Add(ReadInt());
            return;
        }

        WireReader run = ReadRecord();
        while (run.position < run.bytes.Length)
            values.Add((int)run.ReadVarint());
    }

    /// <summary>Passes over the field's value. Groups are counted, not recursed into, to spare the stack.</summary>
    public void Skip()
    {
        int openGroups = 0;
        do
        {
            switch (type)
            {
                case WireType.Varint: ReadVarint(); break;
                case WireType.Fixed32: Take(sizeof(int)); break;
                case WireType.Fixed64: Take(sizeof(long)); break;
                case WireType.LengthDelimited: ReadDelimited(); break;
                case WireType.StartGroup: openGroups++; break;
                case WireType.EndGroup when openGroups > 0: openGroups--; break;
                default: throw WrongType();
            }
        }
        while (openGroups > 0 && NextField());

        if (openGroups > 0)
            throw Truncated();
    }

    private ReadOnlySpan<byte> ReadDelimited() => type == WireType.LengthDelimited ? Take(ReadVarint()) : throw WrongType();

    private ReadOnlySpan<byte> Take(ulong length)
    {
        if (length > (ulong)(bytes.Length - position))
            throw Truncated();

        ReadOnlySpan<byte> taken = bytes.Slice(position, (int)length);
        position += taken.Length;
        return taken;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong ReadVarint() => position < bytes.Length && bytes[position] < 0x80 ? bytes[position++] : ReadLongVarint();

    private ulong ReadLongVarint()
    {
        ulong value = 0;
        for (int shift = 0; shift < 64; shift += 7)
        {
            byte next = position < bytes.Length ? bytes[position++] : throw Truncated();
            value |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }

        throw new InvalidDataException("A varint is longer than ten bytes.");
    }

    private readonly InvalidDataException WrongType() => new($"Wire type {type} does not fit field {Field}.");

    private static InvalidDataException Truncated() => new("The record ends inside a field.");
}
