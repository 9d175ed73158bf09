namespace OrbitSnap.Tests.Engine;

/// <summary>
/// A disk that fails otherwise than by damage: a file of the store held by another program or with a folder in its
/// place, folders where a save puts its files, a full disk. Each through the files, and a start again once the cause is
/// gone.
/// </summary>
public sealed class FilesInTheWayTests : IDisposable
{
    private static readonly Dictionary<string, object> Played = new() { ["coins"] = 4520, ["level"] = 780 };

    private readonly TemporaryFolder folder = new();
    private readonly StringWriter log = new();

    private string Main => folder.PathOf("preferences.json");
    private string Copy => folder.PathOf("preferences.copy.json");

    public void Dispose() => folder.Dispose();

    public enum Cause
    {
        Held,
        Folder,
    }

    /// <summary>Nothing is guessed and nothing is written, even where the other copy reads: the cause is the player's to mend.</summary>
    [Theory]
    [InlineData("preferences.json", Cause.Held)]
    [InlineData("preferences.copy.json", Cause.Held)]
    [InlineData("preferences.json", Cause.Folder)]
    [InlineData("preferences.copy.json", Cause.Folder)]
    public void AFileThatCannotBeReadStopsTheLoadAndChangesNothing(string name, Cause cause)
    {
        Save(Played);
        var path = folder.PathOf(name);
        var saved = File.ReadAllBytes(path);
        if (cause == Cause.Folder)
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
        var before = Listing();

        using (cause == Cause.Held ? new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            using var file = Open();
            var fault = Assert.Throws<UnreadableFileException>(() => file.Load());
            var said = cause == Cause.Held ? "another program holds it" : "a folder stands in its place";
            Assert.Equal($"The file {path} cannot be read: {said}.", fault.Message);
        }

        Assert.Equal(before, Listing());
        Assert.Empty(log.ToString());
        if (cause == Cause.Folder)
        {
            Directory.Delete(path);
            File.WriteAllBytes(path, saved);
        }
        Assert.Equal(Played, Restart());
        Assert.Empty(log.ToString());
    }

    /// <summary>A backup or a scanner that holds the file for a moment only is waited for.</summary>
    [Fact]
    public void AFileHeldForAMomentIsWaitedFor()
    {
        Save(Played);
        var held = new FileStream(folder.PathOf("preferences.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        var release = new Thread(() =>
        {
            Thread.Sleep(200);
            held.Dispose();
        });
        release.Start();

        Assert.Equal(Played, Restart());
        Assert.Empty(log.ToString());
        release.Join();
    }

    /// <summary>
    /// Each copy has a temporary file of its own, so a thing in the way of one costs only that copy; the save is said,
    /// and told to the player only where it reached neither file.
    /// </summary>
    [Theory]
    [InlineData("preferences.tmp")]
    [InlineData("preferences.copy.tmp")]
    [InlineData("preferences.tmp", "preferences.copy.tmp")]
    public void AFolderWhereASaveWritesCostsOnlyTheCopyThatItBlocks(params string[] blocked)
    {
        Save(new() { ["coins"] = 4500, ["level"] = 780 });
        foreach (var name in blocked)
            Directory.CreateDirectory(folder.PathOf(name));

        using (var file = Open())
        {
            file.Load();
            file.Save(Played);
            Assert.False(file.Wait());
            var told = Notices(file);
            file.Save(Played);
            file.Dispose();
            var isLost = blocked.Length == 2;
            Assert.Equal(isLost ? 2 : 0, told.Concat(Notices(file)).Count());
            var tmp = folder.PathOf(blocked[0]);
            Assert.Equal(isLost ? 2 : 1, log.ToString().Split('\n').Count(line => line.EndsWith($"A folder stands where {tmp} goes.", StringComparison.Ordinal)));
            Assert.Equal(isLost ? new() { ["coins"] = 4500, ["level"] = 780 } : Played, Restart());
        }
    }

    /// <summary>A save tells the player once a run of failures: that progress is not being saved, and why.</summary>
    [Fact]
    public void ASaveThatReachesNeitherFileIsToldOnceARunAndWhatItCostsAtTheClose()
    {
        Save(Played);
        var temporaries = new[] { "preferences.tmp", "preferences.copy.tmp" }.Select(folder.PathOf).ToList();
        temporaries.ForEach(path => Directory.CreateDirectory(path));

        var file = Open();
        file.Load();
        List<string> told = [];
        for (var save = 0; save < 3; save++)
        {
            file.Save(new Dictionary<string, object> { ["coins"] = 4600 + save, ["level"] = 780 });
            file.Wait();
            told.AddRange(Notices(file));
        }
        file.Dispose();
        told.AddRange(Notices(file));

        Assert.Equal(
            [
                $"Your progress is not being saved, so what you play now is not kept. The game tries again at every save. The system says: A folder stands where {temporaries[0]} goes.",
                $"The progress since the last save that worked is not kept: it could not be saved in {folder.Root}. The system says: A folder stands where {temporaries[0]} goes.",
            ],
            told);
    }

    /// <summary>Where the retry at the close works, there is nothing left to tell, and nothing is lost.</summary>
    [Fact]
    public void AFailedSaveThatTheCloseWritesLeavesNothingToTell()
    {
        Save(Played);
        var temporary = folder.PathOf("preferences.tmp");
        Directory.CreateDirectory(temporary);
        Directory.CreateDirectory(folder.PathOf("preferences.copy.tmp"));
        var file = Open();
        file.Load();
        file.Save(new Dictionary<string, object> { ["coins"] = 4620, ["level"] = 780 });
        file.Wait();

        Directory.Delete(temporary);
        Directory.Delete(folder.PathOf("preferences.copy.tmp"));
        file.Dispose();

        Assert.Null(file.TakeNotice());
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 4620, ["level"] = 780 }, Restart());
    }

    /// <summary>A copy kept aside takes the next free name; what stands in the way of one is never written over.</summary>
    [Fact]
    public void ACopyKeptAsideTakesTheNextFreeName()
    {
        Save(Played);
        File.WriteAllText(folder.PathOf("preferences.json"), "{");
        Directory.CreateDirectory(folder.PathOf("preferences.damaged-1.json"));
        File.WriteAllText(folder.PathOf("preferences.damaged-2.json"), "kept before");

        Save(Played);

        Assert.Equal("{", File.ReadAllText(folder.PathOf("preferences.damaged-3.json")));
        Assert.Equal("kept before", File.ReadAllText(folder.PathOf("preferences.damaged-2.json")));
        Assert.Equal(Played, Restart());
    }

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
        using (var kept = Open())
        {
            kept.Load();
            kept.Save(Played);
            Assert.False(kept.Wait());
        }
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

    private List<string> Listing() => [.. Directory.GetFileSystemEntries(folder.Root).Order(StringComparer.Ordinal)
        .Select(path => $"{path}:{(File.Exists(path) ? Convert.ToHexString(File.ReadAllBytes(path)) : "folder")}")];

    private static List<string> Notices(PreferenceFile file)
    {
        List<string> notices = [];
        while (file.TakeNotice() is { } notice)
            notices.Add(notice);
        return notices;
    }

    private PreferenceFile Open(Disk? disk = null) => Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(folder.Root, log, disk));

    private Dictionary<string, object> Restart()
    {
        using var file = Open();
        return file.Load();
    }

    private void Save(Dictionary<string, object> values)
    {
        using var file = Open();
        file.Load();
        file.Save(values);
        Assert.True(file.Wait());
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
