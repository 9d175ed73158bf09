namespace OrbitSnap.Tests.Engine;

/// <summary>The store on the disk at its plainest: what a save writes comes back, and the folder is its alone.</summary>
public sealed class PreferenceFileTests : IDisposable
{
    private readonly StoreFiles store = new();

    public void Dispose() => store.Dispose();

    [Fact]
    public void EveryValueComesBackWithItsType()
    {
        var values = new Dictionary<string, object>
        {
            ["int"] = 1,
            ["float"] = 1f,
            ["text"] = "1",
            ["least"] = int.MinValue,
            ["tenth"] = 0.1f,
            ["huge"] = 3e20f,
            ["endless"] = float.NegativeInfinity,
            ["undefined"] = float.NaN,
            ["\"odd\" key"] = "{\"name\":\"É별\\n\"}\n\0",
            ["damage"] = new DamagedValue(4509, null),
        };

        store.SaveInTurn(values);

        Assert.Equal(values, store.Restart());
        Assert.Equal(File.ReadAllBytes(store.Main), File.ReadAllBytes(store.Copy));
        Assert.Equal(0, store.LinesLogged);
    }

    /// <summary>
    /// The log is the game's, and the game writes to it on its own thread: what the thread of saves has to say reaches
    /// the log on the thread that hands saves over.
    /// </summary>
    [Fact]
    public void TheThreadOfSavesReportsThroughTheThreadThatOwnsTheLog()
    {
        store.SaveInTurn(StoreFiles.Level(1));
        File.WriteAllText(store.Main, "{");
        var owned = new OwnedLog();
        using (var file = Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(store.Root, owned, store.Disk)))
        {
            file.Load();
            store.Disk.Break(step: 2);
            file.Save(StoreFiles.Level(2));
            Assert.False(file.Wait());
        }

        Assert.Equal(0, owned.WrittenElsewhere);
        Assert.Contains("is kept as", owned.ToString(), StringComparison.Ordinal);
        Assert.Contains("Progress cannot be saved", owned.ToString(), StringComparison.Ordinal);
    }

    /// <summary>The newest save that waits replaces any older one still waiting; the one being written is finished.</summary>
    [Fact]
    public void OnlyTheNewestOfTheSavesWaitingIsWritten()
    {
        var gated = new GatedDisk();
        using (var file = store.Open(gated))
        {
            file.Load();
            file.Save(StoreFiles.Level(1));
            gated.Taken.Wait();
            file.Save(StoreFiles.Level(2));
            file.Save(StoreFiles.Level(3));
            gated.Released.Set();
        }

        Assert.Equal(StoreFiles.Level(3), store.Restart());
        Assert.Equal(4, gated.Writes);
    }

    /// <summary>The close has let the folder go and has had the last word: a save after it would be written by nobody.</summary>
    [Fact]
    public void ASaveHandedOverAfterTheCloseIsRefused()
    {
        var file = store.Open();
        file.Load();
        file.Dispose();

        Assert.Throws<ObjectDisposedException>(() => file.Save(StoreFiles.Level(1)));
        Assert.Empty(store.Restart());
    }

    /// <summary>A save renames its files into place, so a link put where a file was is replaced and what it points to is untouched.</summary>
    [Fact]
    public void ALinkInPlaceOfAFileIsReplacedNotWrittenThrough()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var outside = new TemporaryFolder();
        outside.Write("target", "outside");
        store.SaveInTurn(StoreFiles.Level(1));
        foreach (var name in (string[])[store.Main, store.Copy])
        {
            File.Delete(name);
            File.CreateSymbolicLink(name, outside.PathOf("target"));
        }

        store.SaveInTurn(StoreFiles.Level(2));

        Assert.Equal("outside", File.ReadAllText(outside.PathOf("target")));
        Assert.Equal(StoreFiles.Level(2), store.Restart());
    }

    /// <summary>A value of a kind that the store does not hold is kept as it stood, so that its reader sees damage.</summary>
    [Fact]
    public void AForeignValueCostsOnlyItsOwnKey()
    {
        Dictionary<string, object> foreign = new()
        {
            ["list"] = new ForeignValue("[1]"),
            ["level"] = 4,
            ["flag"] = new ForeignValue("true"),
            ["name"] = new ForeignValue("\"\\ud800\""),
        };

        store.SaveInTurn(foreign);
        Assert.Equal(foreign, store.Restart());
        Assert.Equal(0, store.LinesLogged);
    }

    [Fact]
    public void OneProcessAtATimeHasTheFolder()
    {
        using (store.Open())
            Assert.Null(PreferenceFile.TryOpen(store.Root, store.Log));

        Assert.Empty(store.Restart());
    }

    /// <summary>Opening the folder follows no link out of it.</summary>
    [Fact]
    public void ALinkInPlaceOfTheLockMakesNoFileOutsideTheFolder()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var outside = new TemporaryFolder();
        File.CreateSymbolicLink(store.PathOf("preferences.lock"), outside.PathOf("made"));

        store.Restart();

        Assert.False(File.Exists(outside.PathOf("made")));
    }

    /// <summary>
    /// One process at a time has the folder. Where the lock cannot be made for a folder in its place, the game still
    /// plays, and says that a second start is not kept out.
    /// </summary>
    [Fact]
    public void AFolderInPlaceOfTheLockIsNotTwoPlayersUnseen()
    {
        var lockFile = store.PathOf("preferences.lock");
        Directory.CreateDirectory(lockFile);

        using var first = store.Open();

        Assert.StartsWith($"{lockFile} cannot be made, so a second start of the game is not kept out: ", store.Log.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void AFolderThatCannotBeMadeStillLetsTheGameRun()
    {
        File.WriteAllText(store.PathOf("file"), "");

        using var file = PreferenceFile.TryOpen(store.PathOf("file/below"), store.Log);

        Assert.NotNull(file);
        Assert.Empty(file.Load());
        file.Save(StoreFiles.Level(1));
        Assert.False(file.Wait());
    }

    [Fact]
    public void OnlyTheOwnerCanReadTheFiles()
    {
        store.SaveInTurn(StoreFiles.Level(1), StoreFiles.Level(2));

        foreach (var file in Directory.GetFiles(store.Root))
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    /// <summary>Counts what is written to it from another thread than the one that made it.</summary>
    private sealed class OwnedLog : StringWriter
    {
        private readonly int owner = Environment.CurrentManagedThreadId;

        public int WrittenElsewhere { get; private set; }

        public override void Write(char value)
        {
            WrittenElsewhere += Environment.CurrentManagedThreadId == owner ? 0 : 1;
            base.Write(value);
        }

        public override void Write(string? value)
        {
            WrittenElsewhere += Environment.CurrentManagedThreadId == owner ? 0 : 1;
            base.Write(value);
        }
    }

    /// <summary>Holds the first write until it is released.</summary>
    private sealed class GatedDisk : Disk
    {
        public ManualResetEventSlim Taken { get; } = new();
        public ManualResetEventSlim Released { get; } = new();
        public int Writes { get; private set; }

        public override void Write(string path, ReadOnlyMemory<byte> bytes)
        {
            Taken.Set();
            Released.Wait();
            Writes++;
            base.Write(path, bytes);
        }
    }
}
