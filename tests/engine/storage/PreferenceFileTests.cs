namespace OrbitSnap.Tests.Engine;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly StringWriter log = new();
    private readonly BreakingDisk disk = new();

    /// <summary>What the files have told the player, in turn.</summary>
    private readonly List<string> notices = [];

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
    /// between the two renames leaves the copy one save older, which is then the older save at hand, and not damage. Only
    /// a save that reaches neither file costs the player something, and only that one is told to the player: as it fails,
    /// and at the close, where it fails again.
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
        var file = Open();
        file.Load();
        disk.Break(step, partWay);
        file.Save(Level(3));
        Assert.False(file.Wait());
        Take(file);
        file.Dispose();
        Take(file);

        using var later = Open();
        Assert.Equal(Level(level), later.Load());
        var isCopyOlder = level == 3 && step < 5 || (step == 5 && !partWay);
        Assert.Equal(isCopyOlder ? Level(2) : [], later.LoadEarlier());
        var isLost = step <= 3;
        Assert.Equal(isLost ? 2 : 1, LinesLogged);
        Assert.Equal(isLost ? 2 : 0, notices.Count);
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndTriedAgain()
    {
        var file = Open();
        for (var flush = 0; flush < 3; flush++)
        {
            disk.Break(step: 1, partWay: true);
            file.Save(Level(1));
            Assert.False(file.Wait());
            Take(file);
        }
        disk.Heal();
        file.Save(Level(2));
        Assert.True(file.Wait());
        file.Dispose();
        Take(file);

        Assert.Equal(1, LinesLogged);
        Assert.StartsWith("Your progress is not being saved, so what you play now is not kept.", Assert.Single(notices), StringComparison.Ordinal);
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
            Assert.Equal($"{damaged} is damaged.", log.ToString().TrimEnd());
            Assert.Empty(notices);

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
        Assert.Single(Logged($"{Main} and {Copy} are damaged; each of these values is mended as it is read: coins."));
        Assert.Equal(
            $"Part of your progress could not be read whole from either copy of the save, and has been restored as far as it could be. The damaged files are kept in {folder.Root}.",
            Assert.Single(notices));

        // A damaged key that nobody mended stays damage in the saves that follow.
        SaveInTurn(Restart());
        Assert.Equal(new DamagedValue(309, null), Restart()["coins"]);
    }

    /// <summary>
    /// A file is of the store's form only where its first member is an index that vouches for itself. Anything else is
    /// damage; where no other file vouches for its lines, each of them is a damaged value with what it still reads as.
    /// </summary>
    [Theory]
    [InlineData("\"#check\"", "\"#chack\"")]
    [InlineData("\"#index\"", "\"index\"")]
    [InlineData("\"#index\"", "\"#indey\"")]
    [InlineData("\"#save\"", "\"#sav\"")]
    [InlineData("[\"coins\",\"", "[\"coinz\",\"")]
    [InlineData("\"#members\":[[", "\"#members\":[ [")]
    public void AFileWhoseIndexDoesNotVouchForItselfIsDamagedWhereverTheDamageFell(string part, string damage)
    {
        SaveInTurn(Plain(3));
        File.Delete(Copy);
        Replace(Main, part, damage);
        var text = File.ReadAllText(Main);

        Assert.Equal(Plain(3).ToDictionary(pair => pair.Key, pair => (object)new DamagedValue(pair.Value, null)), Restart());
        Assert.Equal($"{Main} is damaged and {Copy} is missing; each of these values is mended as it is read: coins, level, name.", log.ToString().TrimEnd());
        Assert.StartsWith("Part of your progress could not be read whole", Assert.Single(notices), StringComparison.Ordinal);

        SaveInTurn(Plain(4));
        Assert.Equal(text, File.ReadAllText(folder.PathOf("preferences.damaged-1.json")));
    }

    /// <summary>The index is known by its place: one that vouches for itself elsewhere in the file vouches for nothing.</summary>
    [Fact]
    public void AnIndexAwayFromItsPlaceIsNoIndex()
    {
        SaveInTurn(Plain(3));
        File.Delete(Copy);
        var lines = File.ReadAllText(Main).Split('\n');
        (lines[1], lines[2]) = (lines[2].TrimEnd(',') + ",", lines[1].TrimEnd(',') + ",");
        File.WriteAllText(Main, string.Join('\n', lines));

        Assert.Equal(
            Plain(3).ToDictionary(pair => pair.Key, pair => (object)new DamagedValue(pair.Value, null)),
            Restart());
        Assert.StartsWith($"{Main} is damaged", log.ToString(), StringComparison.Ordinal);
    }

    /// <summary>Hand-written JSON, of any shape, is not a save: what its lines still read as is all that it gives.</summary>
    [Theory]
    [InlineData("{\n\"coins\": 300,\n\"level\": 3\n}", 300)]
    [InlineData("{\"coins\": 300, \"level\": 3}", null)]
    public void AFileWithoutAnIndexIsDamage(string text, int? coins)
    {
        folder.Write("preferences.json", text);

        var read = Restart();

        Assert.Equal(coins is null ? [] : new Dictionary<string, object> { ["coins"] = new DamagedValue(300, null), ["level"] = new DamagedValue(3, null) }, read);
        Assert.Single(Logged($"{Main} is damaged"));
    }

    /// <summary>
    /// A save stopped between its two renames leaves the newer save in the file. Where damage then takes its index, the
    /// older save is taken whole, and what the newer one held is said to be lost; damage to a file of the same save as
    /// the copy costs nothing, whatever number it still names.
    /// </summary>
    [Theory]
    [InlineData(true, "\"#check\":\"", "\"#check\":\"0", true)]
    [InlineData(true, "\"#members\"", "\"#member\"", true)]
    [InlineData(false, "\"#check\":\"", "\"#check\":\"0", false)]
    [InlineData(false, "\"#save\":1", "\"#save\":9", false)]
    public void ANewerSaveThatCannotBeReadIsSaidToBeLost(bool isNewer, string part, string damage, bool isLost)
    {
        SaveInTurn(Level(1));
        if (isNewer)
        {
            var file = Open();
            file.Load();
            disk.Break(step: 4, partWay: false);
            file.Save(Level(2));
            file.Dispose();
            disk.Heal();
            log.GetStringBuilder().Clear();
        }
        Replace(Main, part, damage);

        Assert.Equal(Level(1), Restart());
        Assert.Equal(
            isLost ? $"{Main} is damaged, and the progress of the newer save in {Main} is lost: the older save in {Copy} is taken." : $"{Main} is damaged.",
            log.ToString().TrimEnd());
        Assert.Equal(isLost ? ["Your last save could not be read, so the game goes on from the save before it"] : [],
            notices.Select(notice => notice[..notice.IndexOf(':', StringComparison.Ordinal)]));
    }

    /// <summary>No save leaves one file without the other: the next save writes both, though nothing has changed.</summary>
    [Fact]
    public void AFileMissingBesideAWholeCopyIsReportedOnceAndWrittenAgain()
    {
        SaveInTurn(Level(1));
        File.Delete(Main);

        using (var file = Open())
        {
            using var driver = new Driver(new WorldSettings { Content = BakedContent.Default, Storage = file });
            Assert.Equal(1, Preferences.GetInt("level"));
            driver.World.Quit();
        }

        Assert.Equal(Level(1), Restart());
        Assert.Equal($"{Main} is missing.", log.ToString().TrimEnd());
        Assert.Equal(File.ReadAllBytes(Copy), File.ReadAllBytes(Main));
        Assert.Empty(notices);
    }

    [Fact]
    public void ADamagedFileIsNotSavedOverUntilItHasBeenKept()
    {
        folder.Write("preferences.json", "{\n\"level\": 7,\n\"coins\": 1");
        using var file = Open();
        Assert.Equal(new DamagedValue(7, null), file.Load()["level"]);

        disk.Break(step: 1, partWay: false);
        file.Save(Level(1));
        Assert.False(file.Wait());
        Assert.Equal("{\n\"level\": 7,\n\"coins\": 1", File.ReadAllText(Main));
        Assert.False(File.Exists(folder.PathOf("preferences.damaged-1.json")));

        disk.Heal();
        file.Save(Level(1));
        Assert.True(file.Wait());
        Assert.Equal("{\n\"level\": 7,\n\"coins\": 1", File.ReadAllText(folder.PathOf("preferences.damaged-1.json")));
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
        Dictionary<string, object> foreign = new()
        {
            ["list"] = new ForeignValue("[1]"),
            ["level"] = 4,
            ["flag"] = new ForeignValue("true"),
            ["name"] = new ForeignValue("\"\\ud800\""),
        };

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

    private static Dictionary<string, object> Level(int level) => new() { ["level"] = level, ["coins"] = level * 100 };

    private static Dictionary<string, object> Plain(int level) => new(Level(level)) { ["name"] = "c" };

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
        var read = file.Load();
        Take(file);
        return read;
    }

    private void SaveInTurn(params Dictionary<string, object>[] saves)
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

    private void Take(PreferenceFile file)
    {
        while (file.TakeNotice() is { } notice)
            notices.Add(notice);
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
