namespace OrbitSnap.Tests.Engine;

/// <summary>
/// What stands in the store's folder otherwise than by damage: a file of the store held by another program, something
/// other than a plain file in its place, things where a save puts its files, a full disk. Each through the files, and a
/// start again once the cause is gone.
/// </summary>
public sealed class FilesInTheWayTests : IDisposable
{
    private static readonly Dictionary<string, object> Played = new() { ["coins"] = 4520, ["level"] = 780 };

    private readonly StoreFiles store = new();

    public void Dispose() => store.Dispose();

    public enum Cause
    {
        Held,
        Folder,
        LinkToAFolder,
        LinkToNothing,
        LinkToADevice,
        TooLarge,
    }

    /// <summary>
    /// Nothing is guessed and nothing is written, even where the other copy reads: the cause is the player's to mend. A
    /// link whose target is missing may stand for a drive that is not mounted, and a device never ends.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", Cause.Held, "another program holds it")]
    [InlineData("preferences.copy.json", Cause.Held, "another program holds it")]
    [InlineData("preferences.json", Cause.Folder, "a folder stands in its place")]
    [InlineData("preferences.copy.json", Cause.Folder, "a folder stands in its place")]
    [InlineData("preferences.json", Cause.LinkToAFolder, "a folder stands in its place")]
    [InlineData("preferences.json", Cause.LinkToNothing, "it is a link to something that is missing, such as a drive that is not mounted")]
    [InlineData("preferences.copy.json", Cause.LinkToNothing, "it is a link to something that is missing, such as a drive that is not mounted")]
    [InlineData("preferences.json", Cause.LinkToADevice, "it is larger than 64 MB, which no save is")]
    [InlineData("preferences.copy.json", Cause.TooLarge, "it is larger than 64 MB, which no save is")]
    public void AFileThatCannotBeReadStopsTheLoadAndChangesNothing(string name, Cause cause, string said)
    {
        if (OperatingSystem.IsWindows() && cause is Cause.LinkToAFolder or Cause.LinkToNothing or Cause.LinkToADevice)
            return;
        Save(Played);
        var path = store.PathOf(name);
        var saved = File.ReadAllBytes(path);
        using var outside = new TemporaryFolder();
        if (cause != Cause.Held)
            File.Delete(path);
        switch (cause)
        {
            case Cause.Folder:
                Directory.CreateDirectory(path);
                break;
            case Cause.LinkToAFolder:
                File.CreateSymbolicLink(path, outside.Root);
                break;
            case Cause.LinkToNothing:
                File.CreateSymbolicLink(path, outside.PathOf("drive/OrbitSnap/preferences.json"));
                break;
            case Cause.LinkToADevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Cause.TooLarge:
                using (var large = File.Create(path))
                    large.SetLength(Disk.LargestFile + 1L);
                break;
        }
        var before = store.Listing();

        using (cause == Cause.Held ? new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            using var file = store.Open();
            var fault = Assert.Throws<UnreadableFileException>(() => file.Load());
            Assert.Equal($"The file {path} cannot be read: {said}.", fault.Message);
        }

        Assert.Equal(before, store.Listing());
        Assert.Empty(store.Log.ToString());
        if (cause != Cause.Held)
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Delete(path);
            File.Delete(path);
            File.WriteAllBytes(path, saved);
        }
        Assert.Equal(Played, store.Restart());
        Assert.Empty(store.Log.ToString());
    }

    /// <summary>A backup or a scanner that holds the file for a moment only is waited for.</summary>
    [Fact]
    public void AFileHeldForAMomentIsWaitedFor()
    {
        Save(Played);
        var held = new FileStream(store.Main, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        var release = new Thread(() =>
        {
            Thread.Sleep(200);
            held.Dispose();
        });
        release.Start();

        Assert.Equal(Played, store.Restart());
        Assert.Empty(store.Log.ToString());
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
        store.BlockTemporaries(blocked);

        using (var file = store.Open())
        {
            file.Load();
            file.Save(Played);
            Assert.False(file.Wait());
            store.Take(file);
            file.Save(Played);
            file.Dispose();
            store.Take(file);
        }

        var isLost = blocked.Length == 2;
        Assert.Equal(isLost ? 2 : 0, store.Notices.Count);
        Assert.Equal(isLost ? 2 : 1, store.Logged($"A folder stands where {store.PathOf(blocked[0])} goes.").Count());
        Assert.Equal(isLost ? new() { ["coins"] = 4500, ["level"] = 780 } : Played, store.Restart());
    }

    /// <summary>A link to a folder where a temporary file goes is taken away as a file would be: the folder it leads to is not the store's.</summary>
    [Fact]
    public void ALinkToAFolderWhereASaveWritesIsTakenAway()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var outside = new TemporaryFolder();
        File.CreateSymbolicLink(store.PathOf("preferences.tmp"), outside.Root);

        Save(Played);

        Assert.Equal(Played, store.Restart());
        Assert.True(Directory.Exists(outside.Root));
        Assert.False(Path.Exists(store.PathOf("preferences.tmp")));
    }

    /// <summary>A save tells the player once a run of failures: that progress is not being saved, and why.</summary>
    [Fact]
    public void ASaveThatReachesNeitherFileIsToldOnceARunAndWhatItCostsAtTheClose()
    {
        Save(Played);
        var temporaries = store.BlockTemporaries();

        var file = store.Open();
        file.Load();
        for (var save = 0; save < 3; save++)
        {
            file.Save(new Dictionary<string, object> { ["coins"] = 4600 + save, ["level"] = 780 });
            file.Wait();
            store.Take(file);
        }
        file.Dispose();
        store.Take(file);

        Assert.Equal(
            [
                $"Your progress is not being saved, so what you play now is not kept. The game tries again at every save. The system says: A folder stands where {temporaries[0]} goes.",
                $"The progress since the last save that worked is not kept: it could not be saved in {store.Root}. The system says: A folder stands where {temporaries[0]} goes.",
            ],
            store.Notices);
    }

    /// <summary>Where the retry at the close works, there is nothing left to tell, and nothing is lost.</summary>
    [Fact]
    public void AFailedSaveThatTheCloseWritesLeavesNothingToTell()
    {
        Save(Played);
        var temporaries = store.BlockTemporaries();
        var file = store.Open();
        file.Load();
        file.Save(new Dictionary<string, object> { ["coins"] = 4620, ["level"] = 780 });
        file.Wait();

        temporaries.ForEach(Directory.Delete);
        file.Dispose();

        Assert.Null(file.TakeNotice());
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 4620, ["level"] = 780 }, store.Restart());
    }

    /// <summary>A copy kept aside takes the next free name; what stands in the way of one is never written over.</summary>
    [Fact]
    public void ACopyKeptAsideTakesTheNextFreeName()
    {
        Save(Played);
        File.WriteAllText(store.Main, "{");
        Directory.CreateDirectory(store.PathOf("preferences.damaged-1.json"));
        File.WriteAllText(store.PathOf("preferences.damaged-2.json"), "kept before");

        Save(Played);

        Assert.Equal("{", File.ReadAllText(store.PathOf("preferences.damaged-3.json")));
        Assert.Equal("kept before", File.ReadAllText(store.PathOf("preferences.damaged-2.json")));
        Assert.Equal(Played, store.Restart());
    }

    /// <summary>
    /// A full disk still makes a file, and fails as the bytes go in. However many saves fail so, nothing half written is
    /// left behind: no temporary file, and no copy of a damaged file aside, which is kept once, whole, when there is room.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullDiskLeavesNothingHalfWritten(bool isDamaged)
    {
        Save(Played);
        if (isDamaged)
            StoreFiles.Replace(store.Main, "\"#check\":\"", "\"#check\":\"0");
        var damaged = File.ReadAllBytes(store.Main);
        store.Disk.IsFull = true;

        using (var file = store.Open())
        {
            file.Load();
            for (var save = 0; save < 3; save++)
            {
                file.Save(new Dictionary<string, object> { ["coins"] = 4600 + save, ["level"] = 780 });
                Assert.False(file.Wait());
                Assert.Equal([store.Copy, store.Main], Directory.GetFiles(store.Root, "*.json").Order(StringComparer.Ordinal));
                Assert.Empty(Directory.GetFiles(store.Root, "*.tmp"));
            }
            store.Disk.IsFull = false;
            file.Save(Played);
            Assert.True(file.Wait());
        }

        var aside = Directory.GetFiles(store.Root, "preferences.damaged-*.json");
        Assert.Equal(isDamaged ? [store.PathOf("preferences.damaged-1.json")] : [], aside);
        if (isDamaged)
            Assert.Equal(damaged, File.ReadAllBytes(aside[0]));
    }

    /// <summary>
    /// A damaged file that the saves cannot replace stays as it was from start to start: it is kept aside at the first,
    /// and not again.
    /// </summary>
    [Fact]
    public void ADamagedFileThatCannotBeReplacedIsKeptAsideOnce()
    {
        Save(Played);
        StoreFiles.Replace(store.Main, "\"#check\":\"", "\"#check\":\"0");
        store.BlockTemporaries("preferences.tmp");

        for (var start = 0; start < 3; start++)
        {
            using var file = store.Open();
            file.Load();
            file.Save(new Dictionary<string, object> { ["coins"] = 4600 + start, ["level"] = 780 });
            Assert.False(file.Wait());
        }

        Assert.Equal([store.PathOf("preferences.damaged-1.json")], Directory.GetFiles(store.Root, "preferences.damaged-*.json"));
    }

    /// <summary>The save taken is the one named, as the copy whose newer save is lost is not.</summary>
    [Fact]
    public void TheOlderSaveThatIsTakenIsTheOneNamed()
    {
        Save(new() { ["coins"] = 4500, ["level"] = 779 });
        Directory.CreateDirectory(store.PathOf("preferences.tmp"));
        using (var kept = store.Open())
        {
            kept.Load();
            kept.Save(Played);
            Assert.False(kept.Wait());
        }
        Directory.Delete(store.PathOf("preferences.tmp"));
        StoreFiles.Replace(store.Main, "\"level\":779", "\"level\":799");
        StoreFiles.Replace(store.Copy, "\"#check\":\"", "\"#check\":\"0");

        store.Restart();

        Assert.Contains($"the older save in {store.Main} is taken", store.Log.ToString(), StringComparison.Ordinal);
    }

    private void Save(Dictionary<string, object> values)
    {
        store.SaveInTurn(values);
        store.Forget();
    }
}
