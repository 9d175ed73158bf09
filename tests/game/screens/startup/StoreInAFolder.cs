using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

/// <summary>
/// A store in a folder of its own, which the game plays on, quits and starts again, and whose files a test damages on
/// the disk in between, as a disk damages them.
/// </summary>
public sealed class StoreInAFolder : IDisposable
{
    public const string Main = "preferences.json";
    public const string Copy = "preferences.copy.json";

    private readonly TemporaryFolder folder = new();
    private PreferenceFile? file;

    /// <summary>Where the store and every run of the game on it report.</summary>
    public StringWriter Log { get; } = new();

    /// <summary>The file as the run that is open has it.</summary>
    public PreferenceFile File => file ?? throw new InvalidOperationException("No run of the game has the store open.");

    public string Root => folder.Root;

    public string PathOf(string name) => folder.PathOf(name);

    /// <summary>The store as a new run of the game opens it; the run before lets it go.</summary>
    public WorldSettings Open()
    {
        Close();
        file = PreferenceFile.TryOpen(folder.Root, Log)!;
        return new WorldSettings { Content = BakedContent.Default, Storage = file, Log = Log };
    }

    /// <summary>Plays on the store, then quits, and waits for the last save.</summary>
    public void Play(GameSetup setup, Action<GameDriver> play)
    {
        using (var game = new GameDriver(setup with { Settings = Open() }))
        {
            play(game);
            game.World.Quit();
        }
        Close();
    }

    /// <summary>Waits for the last save and lets the store go.</summary>
    public void Close()
    {
        file?.Dispose();
        file = null;
    }

    /// <summary>Changes the key's line in each of the files named.</summary>
    public void Damage(string key, Func<string, string> change, params string[] names)
    {
        foreach (var name in names)
        {
            var lines = System.IO.File.ReadAllText(PathOf(name)).Split('\n');
            var at = Array.FindIndex(lines, line => line.TrimStart().StartsWith($"\"{key}\":", StringComparison.Ordinal));
            Assert.True(at > 0, $"{key} is not stored in {name}");
            lines[at] = change(lines[at]);
            System.IO.File.WriteAllText(PathOf(name), string.Join('\n', lines));
        }
    }

    /// <summary>Changes the one place in the file that holds the text.</summary>
    public void Replace(string name, string text, string damage)
    {
        var whole = System.IO.File.ReadAllText(PathOf(name));
        Assert.Equal(1, whole.Split(text).Length - 1);
        System.IO.File.WriteAllText(PathOf(name), whole.Replace(text, damage, StringComparison.Ordinal));
    }

    /// <summary>The lines of the log that hold the text.</summary>
    public IEnumerable<string> Reports(string text) =>
        Log.ToString().Split(Environment.NewLine).Where(line => line.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        Close();
        folder.Dispose();
    }
}
