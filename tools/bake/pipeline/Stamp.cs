using System.Security.Cryptography;
using System.Text;

namespace OrbitSnap.Bake;

/// <summary>The record of a stage's last run: what went in, what came out, and what it warned of.</summary>
/// <param name="InputHash">Empty after a failed run, which no input matches.</param>
/// <param name="Outputs">Each file as the run left it. One without a hash, after a failed run, matches no file.</param>
internal sealed record Stamp(string InputHash, ListedFile[] Outputs, string[] Warnings)
{
    private const string OutputMark = "> ";
    private const string WarningMark = "! ";

    /// <summary>A new version of a library may change any stage's result.</summary>
    private const string PackageVersions = "Directory.Packages.props";

    public static Stamp Read(string file)
    {
        var lines = File.Exists(file) ? File.ReadAllLines(file) : [];
        return new Stamp(lines.FirstOrDefault(""), [.. Marked(OutputMark).Select(Output)], Marked(WarningMark));

        string[] Marked(string mark) =>
            [.. lines.Where(line => line.StartsWith(mark, StringComparison.Ordinal)).Select(line => line[mark.Length..])];
    }

    /// <summary>Names a file whose content nothing vouches for.</summary>
    public static ListedFile Unhashed(string path) => new(path, 0, "");

    /// <summary>Covers the names as well as the contents, so a renamed or deleted input counts as a change.</summary>
    public static string Hash(Workspace workspace, IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var input in inputs.Append(PackageVersions))
        {
            var path = workspace.PathOf(input);
            foreach (var file in File.Exists(path) ? [path] : workspace.Files(input))
            {
                var bytes = File.ReadAllBytes(file);
                hash.AppendData(Encoding.UTF8.GetBytes($"{workspace.NameOf(file)}:{bytes.Length}:"));
                hash.AppendData(bytes);
            }
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    public void Write(string file) =>
        File.WriteAllLines(
            file, [InputHash, .. Outputs.Select(x => OutputMark + Line(x)), .. Warnings.Select(x => WarningMark + x)]);

    private static string Line(ListedFile output) => output.Hash == "" ? output.Path : output.ToString();

    /// <summary>A bare path is what a failed run, or a bake that kept no hashes of outputs, wrote.</summary>
    private static ListedFile Output(string line)
    {
        try
        {
            return ListedFile.Parse(line);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            return Unhashed(line);
        }
    }
}
