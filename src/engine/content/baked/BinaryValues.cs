/*
 * Copies unmanaged values to and from a stream as raw memory, padding and byte order included, so
 * both sides must use the same struct layout. Arrays are preceded by their element count as an
 * int. The value versions move the whole array as one block, while the array versions call a
 * delegate for each item.
 */
using System.Runtime.InteropServices;

namespace OrbitSnap.Engine;

/// <summary>Reads and writes arrays, and plain structs as they lie in memory.</summary>
internal static class BinaryValues
{
    public static T Read<T>(this BinaryReader reader) where T : unmanaged
    {
        var value = default(T);
        reader.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    public static void WriteValue<T>(this BinaryWriter writer, T value) where T : unmanaged =>
        writer.Write(MemoryMarshal.AsBytes(new Span<T>(ref value)));

    /// <summary>
    /// Data shorter than the count throws instead of returning a partly filled array.
    /// </summary>
    public static T[] ReadValues<T>(this BinaryReader reader) where T : unmanaged
    {
        var values = new T[reader.ReadInt32()];
        reader.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    public static void WriteValues<T>(this BinaryWriter writer, T[] values) where T : unmanaged
    {
        writer.Write(values.Length);
        writer.Write(MemoryMarshal.AsBytes(values.AsSpan()));
    }

    /// <summary>
    /// The delegate must consume just what its writing counterpart wrote, since nothing marks where
    /// an item ends.
    /// </summary>
    public static T[] ReadArray<T>(this BinaryReader reader, Func<BinaryReader, T> read)
    {
        var items = new T[reader.ReadInt32()];
        for (var i = 0; i < items.Length; i++)
            items[i] = read(reader);
        return items;
    }

    public static void WriteArray<T>(this BinaryWriter writer, T[] items, Action<T> write)
    {
        writer.Write(items.Length);
        Array.ForEach(items, write);
    }
}
