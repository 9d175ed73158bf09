namespace OrbitSnap.Tests.Engine;

public sealed class PreferenceFileTests : IDisposable
{
    /// <summary>A store of the form before the copy, as it was last saved: coins 300, level 3, name "c".</summary>
    private const string SavedWithoutNumber = """
        {
          "#index":{"#check":"aba0ca74","#members":[["coins","128d5db0"],["level","939e11d9"],["name","cbc17229"]]},
          "coins":300,
          "level":3,
          "name":"c"
        }

        """;

    /// <summary>Its save before: coins 100, level 1, name "a", zebra 1.</summary>
    private const string SavedBeforeWithoutNumber = """
        {
          "#index":{"#check":"db0d4e00","#members":[["coins","423c98aa"],["level","375851ba"],["name","30fcd3ce"],["zebra","29de03f3"]]},
          "coins":100,
          "level":1,
          "name":"a",
          "zebra":1
        }

        """;

    private readonly TemporaryFolder folder = new();
    private readonly StringWriter log = new();
    private readonly BreakingDisk disk = new();

    private string Main => folder.PathOf("preferences.json");
    private string Copy => folder.PathOf("preferences.copy.json");
    private int LinesLogged => log.ToString().Count('\n');

    public void Dispose() => folder.Dispose();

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

        SaveInTurn(values);

        Assert.Equal(values, Restart());
        Assert.Equal(File.ReadAllBytes(Main), File.ReadAllBytes(Copy));
        Assert.Equal(0, LinesLogged);
    }

    /// <summary>
    /// The steps are: the file's temporary file, its rename, the sync of the folder; then the same for the copy. A failure
    /// between the two renames leaves the copy one save older, which is then the older save at hand, and not damage.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(1, true, 2)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 3)]
    [InlineData(3, false, 3)]
    [InlineData(4, true, 3)]
    [InlineData(5, false, 3)]
    [InlineData(5, true, 3)]
    [InlineData(6, false, 3)]
    public void AFailureAtAnyStepLeavesTheOldOrTheNewContents(int step, bool partWay, int level)
    {
        SaveInTurn(Level(1), Level(2));
        using (var file = Open())
        {
            file.Load();
            disk.Break(step, partWay);
            file.Save(Level(3));
            Assert.False(file.Wait());
        }

        using var later = Open();
        Assert.Equal(Level(level), later.Load());
        var isCopyOlder = level == 3 && step < 5 || (step == 5 && !partWay);
        Assert.Equal(isCopyOlder ? Level(2) : [], later.LoadEarlier());
        Assert.Equal(1, LinesLogged);
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndTriedAgain()
    {
        using (var file = Open())
        {
            for (var flush = 0; flush < 3; flush++)
            {
                disk.Break(step: 1, partWay: true);
                file.Save(Level(1));
                Assert.False(file.Wait());
            }
            disk.Heal();
            file.Save(Level(2));
            Assert.True(file.Wait());
        }

        Assert.Equal(1, LinesLogged);
        Assert.Equal(Level(2), Restart());
    }

    /// <summary>
    /// The log is the game's, and the game writes to it on its own thread: what the thread of saves has to say reaches
    /// the log on the thread that hands saves over.
    /// </summary>
    [Fact]
    public void TheThreadOfSavesReportsThroughTheThreadThatOwnsTheLog()
    {
        SaveInTurn(Level(1));
        File.WriteAllText(Main, "{");
        var owned = new OwnedLog();
        using (var file = Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(folder.Root, owned, disk)))
        {
            file.Load();
            disk.Break(step: 2, partWay: false);
            file.Save(Level(2));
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
        using (var file = Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(folder.Root, log, gated)))
        {
            file.Load();
            file.Save(Level(1));
            gated.Taken.Wait();
            file.Save(Level(2));
            file.Save(Level(3));
            gated.Released.Set();
        }

        Assert.Equal(Level(3), Restart());
        Assert.Equal(4, gated.Writes);
    }

    /// <summary>
    /// Damage to one copy of the save costs nothing, wherever it falls: every value comes back as saved, and the damaged
    /// file is reported, then kept aside at the next save, before it writes over the file.
    /// </summary>
    [Theory]
    [InlineData("\"coins\":300", "\"coins\":900")]
    [InlineData("\"coins\":300", "\"coins\":3x0")]
    [InlineData("\"coins\":300", "\"coinz\":300")]
    [InlineData("\"coins\":300,\n  \"level\"", "\"coins\":300, \"level\"")]
    [InlineData("\"name\":\"c\"", "\"name\":\"c\u0001")]
    [InlineData("\"level\":3,\n  \"name\":\"c\"\n}", "\"level\":3,\n  \"na")]
    [InlineData("\"#check\":\"", "\"#check\":\"0")]
    [InlineData("\"#save\":2", "\"#save\":9")]
    [InlineData("\"#index\"", "\"#indey\"")]
    [InlineData("{\"#check\"", "\n\"#check\"")]
    [InlineData("{\n", "{x\n")]
    [InlineData("{\n", "")]
    public void DamageToOneCopyCostsNothing(string member, string damage)
    {
        foreach (var damaged in (string[])[Main, Copy])
        {
            foreach (var file in Directory.GetFiles(folder.Root))
                File.Delete(file);
            SaveInTurn(Plain(1), Plain(3));
            Replace(damaged, member, damage);
            var text = File.ReadAllText(damaged);

            Assert.Equal(Plain(3), Restart());
            Assert.Single(Logged($"{damaged} is damaged; every value still reads whole in one of the copies."));

            SaveInTurn(Plain(4));
            Assert.Equal(text, File.ReadAllText(folder.PathOf("preferences.damaged-1.json")));
            Assert.Single(Logged($"The damaged {damaged} is kept as "));
            log.GetStringBuilder().Clear();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    public void AFileThatDoesNotReadAtAllIsKeptAsideAndTheCopyHasEveryValue(string damage)
    {
        SaveInTurn(Level(1), Level(2));
        File.WriteAllText(Main, damage);

        Assert.Equal(Level(2), Restart());
        Assert.Equal(1, LinesLogged);
        SaveInTurn(Level(3));
        Assert.Equal(damage, File.ReadAllText(folder.PathOf("preferences.damaged-1.json")));
        Assert.Equal(Level(3), Restart());
    }

    /// <summary>
    /// Where both copies are damaged, a member that neither holds whole is a <see cref="DamagedValue"/> with what its
    /// own text still reads as: the older save is gone, since both copies are of the same save.
    /// </summary>
    [Fact]
    public void AMemberDamagedInBothCopiesIsDamageWithWhatItsOwnTextStillReads()
    {
        SaveInTurn(Plain(1), Plain(3));
        Replace(Main, "\"coins\":300", "\"coins\":309");
        Replace(Copy, "\"coins\":300", "\"coins\":3\u00010");
        Replace(Copy, "\"name\":\"c\"", "\"name\":\"c!\"");

        Assert.Equal(new Dictionary<string, object>(Plain(3)) { ["coins"] = new DamagedValue(309, null) }, Restart());
        Assert.Single(Logged($"{Main} and {Copy} are damaged; 2 values read whole, and each of these is mended as it is read: coins."));

        // A damaged key that nobody mended stays damage in the saves that follow.
        SaveInTurn(Restart());
        Assert.Equal(new DamagedValue(309, null), Restart()["coins"]);
    }

    /// <summary>A store of the form before the copy: its save before is the older save at hand.</summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("\"coins\":300", "\"coins\":3x0", "coins")]
    [InlineData("\"level\":3,\n  \"name\":\"c\"\n}", "\"level\":3,\n  \"na", "name")]
    [InlineData("\"#check\":\"", "\"#check\":\"0", "")]
    public void AStoreWithoutACopyLoadsAsItWasSaved(string member, string damage, string mended)
    {
        folder.Write("preferences.json", member.Length == 0 ? SavedWithoutNumber : SavedWithoutNumber.Replace(member, damage, StringComparison.Ordinal));
        folder.Write("preferences.previous.json", SavedBeforeWithoutNumber);

        var expected = Plain(3);
        foreach (var key in Keys(mended))
            expected[key] = new DamagedValue(null, Before[key]);
        using (var file = Open())
        {
            Assert.Equal(expected, file.Load());
            Assert.Equal(Before, file.LoadEarlier());
            file.Save(Plain(4));
        }

        Assert.Equal(Plain(4), Restart());
        Assert.False(File.Exists(folder.PathOf("preferences.previous.json")));
    }

    /// <summary>The save before of a store without a copy goes with the first save, but a damaged one is kept aside first.</summary>
    [Fact]
    public void ADamagedSaveBeforeIsKeptAsideBeforeItGoes()
    {
        folder.Write("preferences.json", SavedWithoutNumber);
        folder.Write("preferences.previous.json", "{\"coins\": 1");

        Assert.Equal(Plain(3), Restart());
        SaveInTurn(Plain(4));

        Assert.Equal("{\"coins\": 1", File.ReadAllText(folder.PathOf("preferences.damaged-1.json")));
        Assert.False(File.Exists(folder.PathOf("preferences.previous.json")));
    }

    /// <summary>
    /// A file of the form before the index: a whole one loads; of a damaged one, each value is damage, with what its own
    /// text still reads as before the damage and what the save before held.
    /// </summary>
    [Theory]
    [InlineData("{\"coins\": 300, \"level\": 3}", 300)]
    [InlineData("{\"coins\": 300, \"level\": 3", 100)]
    public void AFileOfTheFormBeforeTheIndexLoadsOrFallsBackWhole(string text, int coins)
    {
        folder.Write("preferences.json", text);
        folder.Write("preferences.previous.json", "{\"coins\": 100, \"level\": 1}");

        var read = Restart();

        Assert.Equal(coins == 300 ? (3, 300) : (new DamagedValue(null, 1), new DamagedValue(300, 100)), (read["level"], read["coins"]));
    }

    [Fact]
    public void ADamagedFileIsNotSavedOverUntilItHasBeenKept()
    {
        folder.Write("preferences.json", "{\"level\": 7, \"coins\": 1");
        using var file = Open();
        Assert.Equal(new DamagedValue(7, null), file.Load()["level"]);

        disk.Break(step: 1, partWay: false);
        file.Save(Level(1));
        Assert.False(file.Wait());
        Assert.Equal("{\"level\": 7, \"coins\": 1", File.ReadAllText(Main));
        Assert.False(File.Exists(folder.PathOf("preferences.damaged-1.json")));

        disk.Heal();
        file.Save(Level(1));
        Assert.True(file.Wait());
        Assert.Equal("{\"level\": 7, \"coins\": 1", File.ReadAllText(folder.PathOf("preferences.damaged-1.json")));
    }

    /// <summary>Nothing is written before the first save: the game may yet stop, with nothing of its own stored.</summary>
    [Fact]
    public void LoadingADamagedStoreWritesNothing()
    {
        SaveInTurn(Level(1), Level(2));
        File.WriteAllText(Main, "{");
        var before = Directory.GetFiles(folder.Root).Order().ToList();

        Restart();

        Assert.Equal(before, Directory.GetFiles(folder.Root).Order());
        Assert.DoesNotContain("kept", log.ToString(), StringComparison.Ordinal);
    }

    /// <summary>A save renames its files into place, so a link put where a file was is replaced and what it points to is untouched.</summary>
    [Fact]
    public void ALinkInPlaceOfAFileIsReplacedNotWrittenThrough()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var outside = new TemporaryFolder();
        outside.Write("target", "outside");
        SaveInTurn(Level(1));
        foreach (var name in (string[])[Main, Copy])
        {
            File.Delete(name);
            File.CreateSymbolicLink(name, outside.PathOf("target"));
        }

        SaveInTurn(Level(2));

        Assert.Equal("outside", File.ReadAllText(outside.PathOf("target")));
        Assert.Equal(Level(2), Restart());
    }

    /// <summary>A value of a kind that the store does not hold is kept as it stood, so that its reader sees damage.</summary>
    [Fact]
    public void AForeignValueCostsOnlyItsOwnKey()
    {
        folder.Write("preferences.json", """{"list": [1], "level": 4, "flag": true, "name": "\ud800"}""");
        Dictionary<string, object> foreign = new()
        {
            ["list"] = new ForeignValue("[1]"),
            ["level"] = 4,
            ["flag"] = new ForeignValue("true"),
            ["name"] = new ForeignValue("\"\\ud800\""),
        };

        Assert.Equal(foreign, Restart());
        SaveInTurn(foreign);
        Assert.Equal(foreign, Restart());
        Assert.Equal(0, LinesLogged);
    }

    [Fact]
    public void OneProcessAtATimeHasTheFolder()
    {
        using (Open())
            Assert.Null(PreferenceFile.TryOpen(folder.Root, log));

        Assert.Empty(Restart());
    }

    [Fact]
    public void AFolderThatCannotBeMadeStillLetsTheGameRun()
    {
        folder.Write("file", "");

        using var file = PreferenceFile.TryOpen(folder.PathOf("file/below"), log);

        Assert.NotNull(file);
        Assert.Empty(file.Load());
        file.Save(Level(1));
        Assert.False(file.Wait());
    }

    [Fact]
    public void OnlyTheOwnerCanReadTheFiles()
    {
        SaveInTurn(Level(1), Level(2));

        foreach (var file in Directory.GetFiles(folder.Root))
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    private static Dictionary<string, object> Before => new() { ["coins"] = 100, ["level"] = 1, ["name"] = "a", ["zebra"] = 1 };

    private static Dictionary<string, object> Level(int level) => new() { ["level"] = level, ["coins"] = level * 100 };

    private static Dictionary<string, object> Plain(int level) => new(Level(level)) { ["name"] = "c" };

    private static string[] Keys(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<string> Logged(string text) => log.ToString().Split('\n').Where(line => line.Contains(text, StringComparison.Ordinal));

    private static void Replace(string path, string text, string damage)
    {
        var whole = File.ReadAllText(path);
        Assert.Equal(1, whole.Split(text).Length - 1);
        File.WriteAllText(path, whole.Replace(text, damage, StringComparison.Ordinal));
    }

    private PreferenceFile Open() => Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(folder.Root, log, disk));

    private Dictionary<string, object> Restart()
    {
        using var file = Open();
        return file.Load();
    }

    private void SaveInTurn(params Dictionary<string, object>[] saves)
    {
        using var file = Open();
        file.Load();
        foreach (var values in saves)
        {
            file.Save(values);
            Assert.True(file.Wait());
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

    /// <summary>
    /// Fails a coming step, before it has done anything or with the worst that it can leave behind, and every step after
    /// it until it is healed: so the save that the file tries again as it closes fails too, as a kill would leave it.
    /// </summary>
    private sealed class BreakingDisk : Disk
    {
        private int stepsLeft;
        private bool failsPartWay;
        private bool isBroken;

        public void Break(int step, bool partWay) => (stepsLeft, failsPartWay, isBroken) = (step, partWay, false);

        public void Heal() => (stepsLeft, isBroken) = (0, false);

        public override void Write(string path, ReadOnlyMemory<byte> bytes) =>
            Step(() => base.Write(path, bytes), () => base.Write(path, bytes[..(bytes.Length / 2)]));

        public override void Rename(string from, string to) => Step(() => base.Rename(from, to), () => base.Rename(from, to));

        public override void SyncFolder(string folder) => Step(() => base.SyncFolder(folder), () => { });

        private void Step(Action whole, Action part)
        {
            if (!isBroken && (stepsLeft == 0 || --stepsLeft > 0))
            {
                whole();
                return;
            }
            if (!isBroken && failsPartWay)
                part();
            isBroken = true;
            throw new IOException("No space left on device");
        }
    }
}
