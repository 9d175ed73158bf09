using System.Security.Cryptography;

namespace OrbitSnap.Tests.Engine;

/// <summary>
/// A store's folder for one test: its log, a disk that can be made to fail, and what the store told the player, through
/// runs that open the folder, load, save and close as the game does.
/// </summary>
public sealed class StoreFiles : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public StringWriter Log { get; } = new();

    public FailingDisk Disk { get; } = new();

    /// <summary>What the runs told the player, in turn.</summary>
    public List<string> Notices { get; } = [];

    public string Root => folder.Root;

    public string Main => PathOf("preferences.json");

    public string Copy => PathOf("preferences.copy.json");

    public int LinesLogged => Log.ToString().Count('\n');

    public string PathOf(string name) => folder.PathOf(name);

    public PreferenceFile Open(Disk? disk = null) => Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(Root, Log, disk ?? Disk));

    /// <summary>A start and a quit that change nothing: what the store holds, as a new run loads it.</summary>
    public Dictionary<string, object> Restart()
    {
        using var file = Open();
        var read = file.Load();
        Take(file);
        return read;
    }

    /// <summary>One run that saves each in turn, and each save must work.</summary>
    public void SaveInTurn(params Dictionary<string, object>[] saves)
    {
        var file = Open();
        file.Load();
        foreach (var values in saves)
        {
            file.Save(values);
            Assert.True(file.Wait());
            Take(file);
        }
        file.Dispose();
        Take(file);
    }

    /// <summary>Adds what the file has to tell the player to <see cref="Notices"/>.</summary>
    public void Take(PreferenceFile file)
    {
        while (file.TakeNotice() is { } notice)
            Notices.Add(notice);
    }

    /// <summary>Forgets what was logged and told so far.</summary>
    public void Forget()
    {
        Log.GetStringBuilder().Clear();
        Notices.Clear();
    }

    /// <summary>Folders where the saves put their temporary files, both unless named: a save then cannot write that copy.</summary>
    public List<string> BlockTemporaries(params string[] names)
    {
        List<string> paths = [.. (names.Length > 0 ? names : ["preferences.tmp", "preferences.copy.tmp"]).Select(PathOf)];
        paths.ForEach(path => Directory.CreateDirectory(path));
        return paths;
    }

    /// <summary>Changes the one place in the file that holds the text.</summary>
    public static void Replace(string path, string text, string damage)
    {
        var whole = File.ReadAllText(path);
        Assert.Equal(1, whole.Split(text).Length - 1);
        File.WriteAllText(path, whole.Replace(text, damage, StringComparison.Ordinal));
    }

    /// <summary>The lines of the log that hold the text.</summary>
    public IEnumerable<string> Logged(string text) =>
        Log.ToString().Split(Environment.NewLine).Where(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Everything in the folder, with the bytes of each file; a link is not followed.</summary>
    public List<string> Listing() => [.. Directory.GetFileSystemEntries(Root).Order(StringComparer.Ordinal)
        .Select(path => $"{path}:{(new FileInfo(path).LinkTarget is { } target ? $"link to {target}"
            : File.Exists(path) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))) : "folder")}")];

    public static Dictionary<string, object> Level(int level) => new() { ["level"] = level, ["coins"] = level * 100 };

    public static Dictionary<string, object> Plain(int level) => new(Level(level)) { ["name"] = "c" };

    public void Dispose() => folder.Dispose();
}
