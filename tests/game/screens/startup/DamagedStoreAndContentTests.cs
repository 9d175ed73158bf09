using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

/// <summary>
/// A damaged store and a damaged file of the content: the game stops before it saves anything, though values that the
/// first frames read are mended and a damaged copy waits to be kept aside.
/// </summary>
public sealed class DamagedStoreAndContentTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly ContentCopy content = new();

    public void Dispose()
    {
        content.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("sounds/item_lightning.wav")]
    [InlineData("atlas/store.1.page")]
    public void NothingIsWrittenBeforeTheCheckOfTheContentStopsTheGame(string spoiled)
    {
        using (var once = PreferenceFile.TryOpen(folder.Root, TextWriter.Null)!)
        {
            once.Load();
            once.Save(new Dictionary<string, object> { ["Sound.enableSFX"] = 5, ["Sound.volumeMaster"] = "loud", ["REWARD"] = "x" });
        }
        var main = folder.PathOf("preferences.json");
        File.WriteAllText(main, File.ReadAllText(main).Replace("\"REWARD\":\"x\"", "\"REWARD\":\"y\"", StringComparison.Ordinal));
        var before = Files();
        content.Spoil(spoiled);

        using (var storage = PreferenceFile.TryOpen(folder.Root, TextWriter.Null)!)
        {
            var settings = new WorldSettings { Content = content.Content, Mixer = new Mixer(), Clock = new ManualClock(), Storage = storage };
            Assert.Throws<ContentException>(() =>
            {
                using var world = Game.Launch(settings);
                for (var frame = 0; frame < 300; frame++)
                    world.Step(Driver.FrameSeconds);
            });
        }

        Assert.Equal(before, Files());
    }

    /// <summary>Each file but the lock, which only says who has the folder, with its text.</summary>
    private List<(string, string)> Files() => [.. Directory.GetFiles(folder.Root)
        .Where(path => !path.EndsWith(".lock", StringComparison.Ordinal)).Order().Select(path => (path, File.ReadAllText(path)))];
}
