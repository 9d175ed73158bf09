using System.Globalization;

namespace OrbitSnap.Engine;

/// <summary>
/// The damaged files that a load found, as they were read. Each is kept aside before the first save writes over it, so
/// that whoever mends it has it as it was; a file already kept aside as it is now is not kept again.
/// </summary>
internal sealed class DamagedFiles(string folder, Disk disk, Messages messages)
{
    private readonly List<(string Path, byte[] Bytes)> files = [];

    public IEnumerable<string> Paths => files.Select(file => file.Path);

    public void Found(string path, byte[] bytes) => files.Add((path, bytes));

    public void Clear() => files.Clear();

    /// <summary>Keeps each file aside under the next free name, unless a copy kept aside before holds the same bytes.</summary>
    /// <exception cref="IOException">A copy could not be written; none is left half written.</exception>
    public void KeepAside()
    {
        // Each file looks at the names from the first on, and none is listed: a folder may be written but not listed.
        for (var number = 1; files.Count > 0; number++)
        {
            var (path, bytes) = files[0];
            var aside = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"preferences.damaged-{number}.json"));
            var isKept = Path.Exists(aside);
            if (isKept && !Holds(aside, bytes))
                continue;

            if (!isKept)
                Write(aside, bytes);
            messages.Log(isKept ? $"The damaged {path} is kept as {aside} already." : $"The damaged {path} is kept as {aside}.");
            files.RemoveAt(0);
            number = 0;
        }
    }

    private void Write(string aside, byte[] bytes)
    {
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
    }

    /// <summary>Whether the copy kept aside holds these bytes. What cannot be read holds nothing.</summary>
    private bool Holds(string aside, byte[] bytes)
    {
        try
        {
            return new FileInfo(aside).Length == bytes.Length && disk.Read(aside) is { } held && held.AsSpan().SequenceEqual(bytes);
        }
        catch (Exception fault) when (Disk.IsFailure(fault))
        {
            return false;
        }
    }
}
