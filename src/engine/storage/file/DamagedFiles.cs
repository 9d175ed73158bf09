using System.Globalization;

namespace OrbitSnap.Engine;

/// <summary>
/// The damaged files that a load found, as they were read. Each is kept aside before the first save writes over it, so
/// that whoever mends it has it as it was; a file already kept aside as it is now is not kept again.
/// </summary>
internal sealed class DamagedFiles(string folder, Disk disk, Messages messages)
{
    private const string Pattern = "preferences.damaged-*.json";

    private readonly List<(string Path, byte[] Bytes)> files = [];

    public IEnumerable<string> Paths => files.Select(file => file.Path);

    public void Found(string path, byte[] bytes) => files.Add((path, bytes));

    public void Clear() => files.Clear();

    /// <summary>Keeps each file aside under the next free name, unless a copy kept aside before holds the same bytes.</summary>
    /// <exception cref="IOException">A copy could not be written; none is left half written.</exception>
    public void KeepAside()
    {
        for (var number = 1; files.Count > 0; number++)
        {
            var (path, bytes) = files[0];
            if (KeptBefore(bytes) is { } kept)
            {
                files.RemoveAt(0);
                messages.Log($"The damaged {path} is kept as {kept} already.");
                continue;
            }

            var aside = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"preferences.damaged-{number}.json"));
            if (Path.Exists(aside))
                continue;
            try
            {
                disk.Write(aside, bytes);
            }
            catch
            {
                // A copy that a full disk cut short would take the name of the whole one that a later save keeps.
                disk.Clean(aside);
                throw;
            }
            files.RemoveAt(0);
            messages.Log($"The damaged {path} is kept as {aside}.");
        }
    }

    /// <summary>The copy kept aside that holds these bytes, if one does. What cannot be read is no such copy.</summary>
    private string? KeptBefore(byte[] bytes)
    {
        foreach (var kept in Directory.EnumerateFiles(folder, Pattern))
        {
            try
            {
                if (new FileInfo(kept).Length == bytes.Length && disk.Read(kept) is { } held && held.AsSpan().SequenceEqual(bytes))
                    return kept;
            }
            catch (Exception fault) when (Disk.IsFailure(fault))
            {
            }
        }
        return null;
    }
}
