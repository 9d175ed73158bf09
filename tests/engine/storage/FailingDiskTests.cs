namespace OrbitSnap.Tests.Engine;

/// <summary>Faults of a disk that the store meets as a player's machine fails: a full disk, things where files go.</summary>
public sealed class FailingDiskTests : IDisposable
{
    private static readonly Dictionary<string, object> Played = new() { ["coins"] = 4520, ["level"] = 780 };

    private readonly TemporaryFolder folder = new();
    private readonly StringWriter log = new();

    private string Main => folder.PathOf("preferences.json");
    private string Copy => folder.PathOf("preferences.copy.json");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A full disk still makes a file, and fails as the bytes go in. However many saves fail so, the damaged file is kept
    /// aside once, whole, and no empty copies are left under the names before it.
    /// </summary>
    [Fact]
    public void AFullDiskLeavesNoEmptyCopiesAside()
    {
        Save(Played);
        File.WriteAllText(Main, File.ReadAllText(Main).Replace("\"#check\":\"", "\"#check\":\"0", StringComparison.Ordinal));
        var damaged = File.ReadAllBytes(Main);
        var disk = new FullDisk { IsFull = true };

        using (var file = Open(disk))
        {
            file.Load();
            for (var save = 0; save < 3; save++)
            {
                file.Save(new Dictionary<string, object> { ["coins"] = 4600 + save, ["level"] = 780 });
                Assert.False(file.Wait());
            }
            disk.IsFull = false;
            file.Save(Played);
            Assert.True(file.Wait());
        }

        var aside = Directory.GetFiles(folder.Root, "preferences.damaged-*.json").Order(StringComparer.Ordinal).ToArray();
        Assert.Equal([folder.PathOf("preferences.damaged-1.json")], aside);
        Assert.Equal(damaged, File.ReadAllBytes(aside[0]));
    }

    /// <summary>The save taken is the one named, as the copy whose newer save is lost is not.</summary>
    [Fact]
    public void TheOlderSaveThatIsTakenIsTheOneNamed()
    {
        Save(new() { ["coins"] = 4500, ["level"] = 779 });
        Directory.CreateDirectory(folder.PathOf("preferences.tmp"));
        Save(Played);
        Directory.Delete(folder.PathOf("preferences.tmp"));
        Replace(Main, "\"level\":779", "\"level\":799");
        Replace(Copy, "\"#check\":\"", "\"#check\":\"0");

        using var file = Open();
        file.Load();

        Assert.Contains($"the older save in {Main} is taken", log.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// One process at a time has the folder. Where the lock cannot be made for a folder in its place, the game still
    /// plays, and says that a second start is not kept out.
    /// </summary>
    [Fact]
    public void AFolderInPlaceOfTheLockIsNotTwoPlayersUnseen()
    {
        var lockFile = folder.PathOf("preferences.lock");
        Directory.CreateDirectory(lockFile);

        using var first = Open();

        Assert.StartsWith($"{lockFile} cannot be made, so a second start of the game is not kept out: ", log.ToString(), StringComparison.Ordinal);
    }

    private PreferenceFile Open(Disk? disk = null) => Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(folder.Root, log, disk));

    private void Save(Dictionary<string, object> values)
    {
        using var file = Open();
        file.Load();
        file.Save(values);
        file.Wait();
        log.GetStringBuilder().Clear();
    }

    private static void Replace(string path, string from, string to) =>
        File.WriteAllText(path, File.ReadAllText(path).Replace(from, to, StringComparison.Ordinal));

    /// <summary>As a full disk does: the new file is made, and the bytes do not fit.</summary>
    private sealed class FullDisk : Disk
    {
        public volatile bool IsFull;

        public override void Write(string path, ReadOnlyMemory<byte> bytes)
        {
            if (!IsFull)
            {
                base.Write(path, bytes);
                return;
            }
            File.Delete(path);
            File.Create(path).Dispose();
            throw new IOException($"No space left on device : '{path}'");
        }
    }
}
