namespace OrbitSnap.Tests.Engine;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly StringWriter log = new();
    private readonly BreakingDisk disk = new();

    private string Current => folder.PathOf("preferences.json");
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
        };

        SaveInTurn(values);

        Assert.Equal(values, Restart());
        Assert.Equal(0, LinesLogged);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void AFailureAtAnyStepLeavesTheOldOrTheNewContents(int step, bool partWay)
    {
        SaveInTurn(Level(1), Level(2));
        using (var file = Open())
        {
            file.Load();
            disk.Break(step, partWay);
            Assert.False(file.Save(Level(3)));
        }

        var wasRenamed = step == 3 && partWay;
        Assert.Equal(Level(wasRenamed ? 3 : 2), Restart());
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndTriedAgain()
    {
        using (var file = Open())
        {
            for (var flush = 0; flush < 3; flush++)
            {
                disk.Break(step: 1, partWay: true);
                Assert.False(file.Save(Level(1)));
            }
            Assert.True(file.Save(Level(2)));
        }

        Assert.Equal(1, LinesLogged);
        Assert.Equal(Level(2), Restart());
    }

    [Theory]
    [InlineData("")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileFallsBackAndIsKeptAside(string damage)
    {
        SaveInTurn(Level(1), Level(2));
        File.WriteAllText(Current, damage);

        Assert.Equal(Damaged(Level(1)), Restart());
        Assert.Equal(1, LinesLogged);

        // Saving over the damaged file must not make it the one to fall back on.
        SaveInTurn(Level(3));
        File.WriteAllText(Current, "later damage");
        Assert.Equal(Damaged(Level(1)), Restart());
        Assert.Equal(damage, File.ReadAllText(folder.PathOf("preferences.damaged-1.json")));
    }

    [Fact]
    public void TheSaveBeforeTheLastIsThereToFallBackOnForOneValue()
    {
        SaveInTurn(Level(1));
        using (var file = Open())
            Assert.Empty(file.LoadEarlier());

        SaveInTurn(Level(2), Level(3));
        using var later = Open();
        Assert.Equal(Level(3), later.Load());
        Assert.Equal(Level(2), later.LoadEarlier());
    }

    [Fact]
    public void ADamagedFileIsNotSavedOverUntilItHasBeenKept()
    {
        folder.Write("preferences.json", "{\"level\": 7");
        using var file = Open();
        disk.Break(step: 1, partWay: false);
        Assert.Empty(file.Load());

        Assert.True(file.Save(Level(1)));

        Assert.Equal("{\"level\": 7", File.ReadAllText(folder.PathOf("preferences.damaged-1.json")));
    }

    /// <summary>
    /// Keys are written in order, so damage tells what it may have taken from what the last save left out: each key of the
    /// save before between the whole members around it, or after the last one for a cut. Those are damage for their
    /// readers, who mend them from the save before, which they carry.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"coins\": 200,\n  \"le", "coins", "level")]
    [InlineData("{\n  \"coins\": 2", "", "bygone coins level")]
    [InlineData("{\n  \"coins\": 200,\n  \"level\": 2\n}}", "coins level", "")]
    public void ADamagedFileOfAnEarlierFormKeepsEveryValueThatReadsWholeAndLeavesOnlyTheRestToMend(
        string damage, string whole, string mended)
    {
        var earlier = new Dictionary<string, object>(Level(1)) { ["bygone"] = 1 };
        SaveInTurn(earlier, Level(2));
        File.WriteAllText(Current, damage);

        var expected = Keys(whole).ToDictionary(key => key, key => Level(2)[key]);
        foreach (var key in Keys(mended))
            expected[key] = new DamagedValue(earlier[key]);
        Assert.Equal(expected, Restart());
        Assert.Equal(1, LinesLogged);
        Assert.Equal(damage, File.ReadAllText(folder.PathOf("preferences.damaged-1.json")));
    }

    /// <summary>
    /// The index names each member with a digest of its line, so damage anywhere costs only the members that it touches,
    /// wherever it falls and whatever it does to them; a key deleted since the save before stays deleted, and damage to
    /// the index costs no member.
    /// </summary>
    [Theory]
    [InlineData("\"coins\":300", "\"coins\":900", "coins")]
    [InlineData("\"coins\":300", "\"coins\":3x0", "coins")]
    [InlineData("\"coins\":300", "\"coinz\":300", "coins")]
    [InlineData("\"coins\":300,\n  \"level\"", "\"coins\":300, \"level\"", "coins level")]
    [InlineData("\"name\":\"c\"", "\"name\":\"c\u0001", "name")]
    [InlineData("\"level\":3,\n  \"name\":\"c\"\n}", "\"level\":3,\n  \"na", "name")]
    [InlineData("\"#check\":\"", "\"#check\":\"0", "")]
    [InlineData("\"#index\"", "\"#indey\"", "")]
    [InlineData("{\"#check\"", "\n\"#check\"", "")]
    [InlineData("{\n", "{x\n", "")]
    [InlineData("\"level\":3,\n", "\"level\":3\n", "", false)]
    public void DamageCostsOnlyTheMembersThatItTouches(string member, string damage, string mended, bool isReported = true)
    {
        var (earlier, last) = (new Dictionary<string, object> { ["coins"] = 100, ["level"] = 1, ["name"] = "a", ["zebra"] = 1 }, Plain(3));
        SaveInTurn(earlier, last);
        var text = File.ReadAllText(Current);
        Assert.Equal(1, text.Split(member).Length - 1);
        File.WriteAllText(Current, text.Replace(member, damage, StringComparison.Ordinal));

        var expected = last.Where(pair => !Keys(mended).Contains(pair.Key)).ToDictionary();
        foreach (var key in Keys(mended))
            expected[key] = new DamagedValue(earlier.GetValueOrDefault(key));
        Assert.Equal(expected, Restart());
        Assert.Equal(isReported ? 1 : 0, LinesLogged);

        // A damaged key that nobody mended stays damage, with what the save before held, in the saves that follow.
        SaveInTurn(Restart());
        Assert.Equal(expected, Restart());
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
        Assert.False(file.Save(Level(1)));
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

    /// <summary>The values as the keys that damage may have taken: each for its reader to mend from the save before.</summary>
    private static Dictionary<string, object> Damaged(Dictionary<string, object> earlier) =>
        earlier.ToDictionary(pair => pair.Key, pair => (object)new DamagedValue(pair.Value));

    private static string[] Keys(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);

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
        Assert.All(saves, values => Assert.True(file.Save(values)));
    }

    /// <summary>Fails one coming step: before it has done anything, or with the worst that it can leave behind.</summary>
    private sealed class BreakingDisk : Disk
    {
        private int stepsLeft;
        private bool failsPartWay;

        public void Break(int step, bool partWay) => (stepsLeft, failsPartWay) = (step, partWay);

        public override void Write(string path, ReadOnlyMemory<byte> bytes) =>
            Step(() => base.Write(path, bytes), () => base.Write(path, bytes[..(bytes.Length / 2)]));

        public override void Copy(string from, string to) => Step(() => base.Copy(from, to), () => File.WriteAllText(to, "{"));

        public override void Rename(string from, string to) => Step(() => base.Rename(from, to), () => base.Rename(from, to));

        private void Step(Action whole, Action part)
        {
            if (--stepsLeft != 0)
            {
                whole();
                return;
            }
            if (failsPartWay)
                part();
            throw new IOException("No space left on device");
        }
    }
}
