namespace OrbitSnap.Tests.Engine;

/// <summary>
/// Saves that fail, at every step and for every cause: what the files then hold, what is said on the log, what the
/// player is told, and what the close makes of it. Only values that no file holds are lost, and only those are told.
/// </summary>
public sealed class SaveFailureTests : IDisposable
{
    private readonly StoreFiles store = new();

    public void Dispose() => store.Dispose();

    /// <summary>
    /// The steps are: the file's temporary file, its rename, the sync of the folder; then the same for the copy, and each
    /// step after the first that fails fails too, the close's retry included. A failure between the two renames leaves
    /// the copy one save older, which is then the older save at hand, and not damage. A sync that fails after its rename
    /// leaves the file in place, and is no failed save. No temporary file is left behind.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2, 2, 2)]
    [InlineData(1, true, 2, 2, 2)]
    [InlineData(2, false, 2, 2, 2)]
    [InlineData(2, true, 3, 2, 2)]
    [InlineData(3, false, 3, 2, 0)]
    [InlineData(4, true, 3, 1, 0)]
    [InlineData(5, false, 3, 1, 0)]
    [InlineData(5, true, 3, 1, 0)]
    [InlineData(6, false, 3, 1, 0)]
    public void AFailureAtAnyStepLeavesTheOldOrTheNewContents(int step, bool partWay, int level, int lines, int told)
    {
        store.SaveInTurn(StoreFiles.Level(1), StoreFiles.Level(2));
        var file = store.Open();
        file.Load();
        store.Disk.Break(step, partWay);
        file.Save(StoreFiles.Level(3));
        Assert.Equal(step == 6, file.Wait());
        store.Take(file);
        file.Dispose();
        store.Take(file);
        store.Disk.Heal();

        Assert.Empty(Directory.GetFiles(store.Root, "*.tmp"));
        using var later = store.Open();
        Assert.Equal(StoreFiles.Level(level), later.Load());
        var isCopyOlder = (level == 3 && step < 5) || (step == 5 && !partWay);
        Assert.Equal(isCopyOlder ? StoreFiles.Level(2) : [], later.LoadEarlier());
        Assert.Equal(lines, store.LinesLogged);
        Assert.Equal(told, store.Notices.Count);
    }

    /// <summary>A run of failures is said once, and told once; so is the save that works again.</summary>
    [Fact]
    public void AFailingDiskIsReportedOnceAndTheSaveThatWorksAgainIsTold()
    {
        var file = store.Open();
        for (var flush = 0; flush < 3; flush++)
        {
            store.Disk.Break(partWay: true);
            file.Save(StoreFiles.Level(1));
            Assert.False(file.Wait());
            Assert.True(file.IsFailing);
            store.Take(file);
        }
        store.Disk.Heal();
        file.Save(StoreFiles.Level(2));
        Assert.True(file.Wait());
        Assert.False(file.IsFailing);
        store.Take(file);
        file.Dispose();

        Assert.Equal([$"Progress cannot be saved in {store.Root}: No space left on device.", $"Saves reach both files in {store.Root} again."],
            store.Log.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(
            ["Your progress is not being saved, so what you play now is not kept. The game tries again at every save. The system says: No space left on device.",
             "Your progress is being saved again."],
            store.Notices);
        Assert.Equal(StoreFiles.Level(2), store.Restart());
    }

    /// <summary>
    /// Where both files hold the values in play, nothing is lost, though the saves that tried to write them failed: the
    /// question and the close say nothing of a loss, and the player who was told of one hears no more until a save works.
    /// </summary>
    [Fact]
    public void TheCloseCountsWhatTheFilesHold()
    {
        var file = store.Open();
        file.Load();
        file.Save(Coins(200));
        Assert.True(file.Wait());
        store.Disk.Break();
        file.Save(Coins(300));
        Assert.False(file.Wait());
        Assert.True(file.IsFailing);
        store.Take(file);

        file.Save(Coins(200));
        Assert.True(file.Wait());
        Assert.False(file.IsFailing);
        Assert.False(file.IsDue);
        file.Save(Coins(300));
        Assert.False(file.Wait());
        file.Save(Coins(200));
        file.Dispose();
        store.Take(file);

        Assert.Equal(Coins(200), store.Restart());
        Assert.StartsWith("Your progress is not being saved", Assert.Single(store.Notices), StringComparison.Ordinal);
        Assert.DoesNotContain("not kept", store.Log.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The game changes the values that the load gave it, and those are the values in play: a save of them that fails
    /// is a failure, though nothing was handed over between.
    /// </summary>
    [Fact]
    public void TheValuesReadAreNotTakenForWhatTheFilesHoldOnceThePlayChangesThem()
    {
        store.SaveInTurn(StoreFiles.Level(1));
        var file = store.Open();
        var values = file.Load();
        values["coins"] = 999;
        store.Disk.Break();
        file.Save(values);

        Assert.False(file.Wait());
        Assert.True(file.IsFailing);
        file.Dispose();
        store.Take(file);
        Assert.StartsWith("The progress since the last save that worked is not kept", store.Notices[^1], StringComparison.Ordinal);
    }

    /// <summary>Whatever fails in the close, a log that cannot be written to included, the folder is let go.</summary>
    [Fact]
    public void TheCloseLetsTheFolderGoWhateverFails()
    {
        var log = new StringWriter();
        var file = Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(store.Root, log, store.Disk));
        file.Load();
        store.Disk.Break();
        file.Save(StoreFiles.Level(1));
        file.Wait();
        log.Dispose();

        Assert.Throws<ObjectDisposedException>(file.Dispose);
        using var next = PreferenceFile.TryOpen(store.Root, store.Log);
        Assert.NotNull(next);
    }

    /// <summary>A file holds the values only where the next load takes it: a file with the same values that a newer copy outranks does not.</summary>
    [Fact]
    public void AnOlderFileWithTheValuesInPlayDoesNotKeepThem()
    {
        store.SaveInTurn(StoreFiles.Level(1));
        var file = store.Open();
        file.Load();
        store.BlockTemporaries("preferences.tmp");
        file.Save(StoreFiles.Level(2));
        Assert.False(file.Wait());
        store.BlockTemporaries("preferences.copy.tmp");
        file.Save(StoreFiles.Level(1));
        Assert.False(file.Wait());
        Assert.True(file.IsFailing);
        file.Dispose();
        store.Take(file);

        Assert.StartsWith("The progress since the last save that worked is not kept", store.Notices[^1], StringComparison.Ordinal);
        foreach (var name in (string[])["preferences.tmp", "preferences.copy.tmp"])
            Directory.Delete(store.PathOf(name));
        Assert.Equal(StoreFiles.Level(2), store.Restart());
    }

    /// <summary>
    /// A folder that may be written but not listed, or a file system that refuses to sync a folder: both files hold the
    /// save, so it has not failed. The log says once a run what a power cut may take.
    /// </summary>
    [Fact]
    public void AFolderThatCannotBeSyncedIsNoFailedSave()
    {
        store.Disk.RefusesSync = true;
        var file = store.Open();
        file.Load();
        for (var level = 1; level <= 3; level++)
        {
            file.Save(StoreFiles.Level(level));
            Assert.True(file.Wait());
        }
        file.Dispose();
        store.Take(file);

        Assert.Equal(
            $"The saves are written in {store.Root}, but the folder cannot be synced, so a power cut may lose the last of them: Invalid argument.",
            store.Log.ToString().TrimEnd());
        Assert.Empty(store.Notices);
        Assert.Equal(StoreFiles.Level(3), store.Restart());
    }

    /// <summary>
    /// A fault of the program in a save is that save's failure as one of the disk's is: said, due again and told; and
    /// where it is the last save's, the close says what is not kept and lets the folder go.
    /// </summary>
    [Fact]
    public void AFaultOfAnyKindIsTheSavesFailure()
    {
        store.SaveInTurn(StoreFiles.Level(1));
        var file = store.Open();
        file.Load();
        store.Disk.Break(fault: () => new InvalidOperationException("The values are out of order"));
        file.Save(StoreFiles.Level(2));
        Assert.False(file.Wait());
        Assert.True(file.IsDue);
        store.Disk.Heal();
        file.Save(StoreFiles.Level(3));
        Assert.True(file.Wait());
        store.Disk.Break(fault: () => new InvalidOperationException("The values are out of order"));
        file.Save(StoreFiles.Level(4));
        file.Dispose();
        store.Take(file);

        Assert.Equal(2, store.Logged($"Progress cannot be saved in {store.Root}: InvalidOperationException: The values are out of order.").Count());
        Assert.StartsWith("The progress since the last save that worked is not kept", store.Notices[^1], StringComparison.Ordinal);
        store.Disk.Heal();
        Assert.Equal(StoreFiles.Level(3), store.Restart());
    }

    /// <summary>
    /// The first write fails on the writer's thread after the frame has handed its save over, and the disk works again
    /// at once: the change is written at the quit at the latest.
    /// </summary>
    [Fact]
    public void ASaveThatFailsOnTheWritersThreadIsWrittenAtTheQuit()
    {
        store.Disk.Break(count: 1);
        using (var file = store.Open())
        {
            using var driver = new Driver(new WorldSettings { Content = BakedContent.Default, Storage = file });
            Preferences.SetInt("coins", 4500);
            Preferences.Flush();
            driver.Step();
            file.Wait();
            driver.World.Quit();
        }

        Assert.Equal(4500, store.Restart().GetValueOrDefault("coins"));
    }

    /// <summary>
    /// A save that reached neither file stays due: the next flush writes it though nothing has changed since, so that a
    /// kill before the quit loses nothing that a flush has written.
    /// </summary>
    [Fact]
    public void ASaveThatFailedIsWrittenAtTheNextFlushThoughNothingChanged()
    {
        store.Disk.Break(count: 2);
        using var file = store.Open();
        using var driver = new Driver(new WorldSettings { Content = BakedContent.Default, Storage = file });
        Preferences.SetInt("coins", 4500);
        Preferences.Flush();
        driver.Step();
        Assert.False(file.Wait());
        Assert.True(Preferences.IsFailing);

        Preferences.Flush();
        driver.Step();

        Assert.True(file.Wait());
        Assert.False(Preferences.IsFailing);
        Assert.Contains("\"coins\":4500", File.ReadAllText(store.Main), StringComparison.Ordinal);
    }

    /// <summary>
    /// The player is told only what the log has said already, however the thread of saves and the one that takes the
    /// notices meet: a notice is never taken before its line is written.
    /// </summary>
    [Fact]
    public void TheLogHasItsLineBeforeThePlayerIsTold()
    {
        var log = new StringWriter();
        using var file = Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(store.Root, log, store.Disk));
        file.Load();
        for (var round = 0; round < 50; round++)
        {
            store.Disk.Break();
            file.Save(StoreFiles.Level(round));
            IsToldAfter("Progress cannot be saved", file, log);
            store.Disk.Heal();
            file.Save(StoreFiles.Level(round + 1000));
            IsToldAfter("Saves reach both files", file, log);
        }
    }

    private static void IsToldAfter(string line, PreferenceFile file, StringWriter log)
    {
        TakeNoticeSoon(file);
        Assert.Contains(line, log.ToString(), StringComparison.Ordinal);
        log.GetStringBuilder().Clear();
    }

    /// <summary>
    /// Takes notices as the game does between frames, as fast as it can, until one comes. The saves run on the pool's
    /// threads, which the other tests keep busy, so a save may wait long for one.
    /// </summary>
    private static string TakeNoticeSoon(PreferenceFile file)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromMinutes(1))
        {
            if (file.TakeNotice() is { } notice)
                return notice;
        }
        throw new TimeoutException("No notice came.");
    }

    private static Dictionary<string, object> Coins(int coins) => new() { ["coins"] = coins };
}
