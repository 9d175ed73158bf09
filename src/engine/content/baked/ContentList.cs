using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace OrbitSnap.Engine;

/// <summary>
/// Every file that the bake made, but this list itself, with its length and hash. The bake writes it and a start checks
/// the files against it, so that one missing or damaged stops the game before its first screen rather than when it is
/// first used. Its first line counts the files, so that a list cut short at a line's end is damaged too.
/// </summary>
public sealed record ContentList(IReadOnlyList<ListedFile> Files)
{
    public const string Path = "contents.txt";

    private const int BufferBytes = 1 << 17;

    /// <summary>Those files of the content as they are now.</summary>
    /// <param name="paths">Their paths within the content, with forward slashes.</param>
    /// <param name="locate">Where a file of a path lies.</param>
    public static ContentList Of(IEnumerable<string> paths, Func<string, string> locate) =>
        new([.. paths.Order(StringComparer.Ordinal).AsParallel().AsOrdered().Select(path => Measure(path, locate(path)))]);

    /// <summary>A file of the content as it is now.</summary>
    /// <param name="path">Its path within the content, with forward slashes.</param>
    /// <param name="file">Where it lies.</param>
    public static ListedFile Measure(string path, string file)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(BufferBytes);
        try
        {
            // The system's own, which its processor speeds up: a hash in managed code runs slowly until the runtime has
            // compiled it anew, and a start is over before then.
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 0, FileOptions.SequentialScan);
            for (int read; (read = stream.Read(buffer)) > 0;)
                hash.AppendData(buffer.AsSpan(0, read));
            return new ListedFile(path, stream.Length, Convert.ToHexStringLower(hash.GetHashAndReset()));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <exception cref="FormatException">The text is not wholly a list.</exception>
    public static ContentList Parse(string text)
    {
        var lines = text.Split('\n');
        if (lines is not [var count, .. var files, ""] || int.Parse(count, CultureInfo.InvariantCulture) != files.Length)
            throw new FormatException("The list does not hold as many files as it counts.");
        return new ContentList(Array.ConvertAll(files, ListedFile.Parse));
    }

    public override string ToString()
    {
        var text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{Files.Count}\n");
        foreach (var file in Files)
            text.Append(CultureInfo.InvariantCulture, $"{file}\n");
        return text.ToString();
    }
}

/// <summary>A line of the <see cref="ContentList"/>: the path comes last, as it may hold spaces.</summary>
/// <param name="Hash">The file's SHA-256 in lower-case hexadecimal, as other tools write it.</param>
public readonly record struct ListedFile(string Path, long Length, string Hash)
{
    private const int HashDigits = 64;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Hash} {Length} {Path}");

    public static ListedFile Parse(string line) =>
        line.Split(' ', 3) is [{ Length: HashDigits } hash, var length, { Length: > 0 } path] && hash.All(char.IsAsciiHexDigitLower)
            ? new ListedFile(path, long.Parse(length, NumberStyles.None, CultureInfo.InvariantCulture), hash)
            : throw new FormatException($"'{line}' is no listed file.");
}
