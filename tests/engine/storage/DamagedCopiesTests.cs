namespace OrbitSnap.Tests.Engine;

/// <summary>Damage that the two copies of a save survive, on the disk, through a new preference file.</summary>
public sealed class DamagedCopiesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly StringWriter log = new();

    private string Main => folder.PathOf("preferences.json");
    private string Copy => folder.PathOf("preferences.copy.json");

    public void Dispose() => folder.Dispose();

    /// <summary>A key twice in a file without an index that vouches for itself: a line doubled.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyTwiceInAFileWithoutAWholeIndexLoads(bool isEarlierForm)
    {
        if (isEarlierForm)
            folder.Write("preferences.json", "{\"coins\": 300,\n\"coins\": 300,\n\"level\": 3}");
        else
        {
            SaveTwice(Plain());
            Replace(Main, "\"#check\":\"", "\"#check\":\"0");
            Replace(Main, "\"coins\":300,\n", "\"coins\":300,\n  \"coins\":300,\n");
        }

        var read = Restart();

        Assert.Equal(300, read["coins"] is DamagedValue damaged ? damaged.Own : read["coins"]);
    }

    /// <summary>Neither index vouches for itself: a member that the copies disagree on is damage, with both texts.</summary>
    [Fact]
    public void WithNeitherIndexWholeAMemberThatTheCopiesDisagreeOnIsDamage()
    {
        SaveTwice(Plain());
        Replace(Main, "\"#check\":\"", "\"#check\":\"0");
        Replace(Copy, "\"#check\":\"", "\"#check\":\"0");
        Replace(Main, "\"coins\":300", "\"coins\":900");

        Assert.Equal(new Dictionary<string, object>(Plain()) { ["coins"] = new DamagedValue(900, null, 300) }, Restart());
    }

    /// <summary>Neither index reads, but every member's line is the same in both copies of the save.</summary>
    [Fact]
    public void WithNeitherIndexWholeAMemberAlikeInBothCopiesIsWhole()
    {
        SaveTwice(Plain());
        foreach (var path in (string[])[Main, Copy])
        {
            var lines = File.ReadAllText(path).Split('\n');
            lines[1] = lines[1][..(lines[1].Length / 2)];
            File.WriteAllText(path, string.Join('\n', lines));
        }

        Assert.Equal(Plain(), Restart());
    }

    /// <summary>A key renamed by damage to the next key's name in the file; the next key's line cut in the copy.</summary>
    [Fact]
    public void AKeyRenamedToTheNextOneHidesNothingThatTheFileHoldsWhole()
    {
        SaveTwice(new() { ["level_12"] = "cleared", ["level_13"] = "open" });
        Replace(Main, "\"level_12\":\"cleared\"", "\"level_13\":\"cleared\"");
        Replace(Copy, "\"level_13\":\"open\"", "\"level_13\":\"op");

        Assert.Equal("open", Restart()["level_13"]);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("x", "x")]
    [InlineData("", "[1]")]
    public void CopiesThatDoNotReadAtAllAreNotReportedAsHoldingEveryValueWhole(string main, string copy)
    {
        SaveTwice(Plain());
        File.WriteAllText(Main, main);
        File.WriteAllText(Copy, copy);

        Assert.Empty(Restart());
        Assert.True(log.ToString().Contains("are damaged, and nothing of them reads.", StringComparison.Ordinal), log.ToString());
    }

    /// <summary>The file lost, as a disk can lose one; the copy holds the save whole.</summary>
    [Fact]
    public void AMissingFileWithAWholeCopyLoadsTheCopy()
    {
        SaveTwice(Plain());
        File.Delete(Main);

        Assert.Equal(Plain(), Restart());
    }

    /// <summary>
    /// The file could not be read at the start (another process held it), so the first save moves it aside; that save
    /// fails at its next step, as a kill there would stop it. The copy still holds the save whole.
    /// </summary>
    [Fact]
    public void AFileMovedAsideByASaveThatStopsThereCostsNothing()
    {
        SaveTwice(Plain());
        using (var file = PreferenceFile.TryOpen(folder.Root, log, new FailsAt(2, isForGood: true))!)
        {
            using (new FileStream(Main, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                Assert.Equal(Plain(), file.Load());
            file.Save(new Dictionary<string, object>(Plain()) { ["coins"] = 400 });
            Assert.False(file.Wait());
        }

        Assert.Equal(Plain(), Restart());
    }

    /// <summary>
    /// The first write fails on the writer's thread after the frame has handed its save over, and the disk works again
    /// at once: the change is written at the quit at the latest.
    /// </summary>
    [Fact]
    public void ASaveThatFailsOnTheWritersThreadIsWrittenAtTheQuit()
    {
        using (var file = PreferenceFile.TryOpen(folder.Root, log, new FailsAt(1))!)
        {
            using var driver = new Driver(new WorldSettings { Content = BakedContent.Default, Storage = file });
            Preferences.SetInt("coins", 4500);
            Preferences.Flush();
            driver.Step();
            file.Wait();
            driver.World.Quit();
        }

        Assert.Equal(4500, Restart().GetValueOrDefault("coins"));
    }

    /// <summary>Opening the folder follows no link out of it.</summary>
    [Fact]
    public void ALinkInPlaceOfTheLockMakesNoFileOutsideTheFolder()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var outside = new TemporaryFolder();
        File.CreateSymbolicLink(folder.PathOf("preferences.lock"), outside.PathOf("made"));

        Restart();

        Assert.False(File.Exists(outside.PathOf("made")));
    }

    private static Dictionary<string, object> Plain() => new() { ["coins"] = 300, ["level"] = 3, ["name"] = "c" };

    private PreferenceFile Open() => Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(folder.Root, log));

    private Dictionary<string, object> Restart()
    {
        using var file = Open();
        return file.Load();
    }

    private void SaveTwice(Dictionary<string, object> values)
    {
        using var file = Open();
        file.Load();
        file.Save(values);
        file.Save(values);
    }

    private static void Replace(string path, string text, string damage)
    {
        var whole = File.ReadAllText(path);
        Assert.Equal(1, whole.Split(text).Length - 1);
        File.WriteAllText(path, whole.Replace(text, damage, StringComparison.Ordinal));
    }

    /// <summary>Fails the write or rename that is so many steps on, counting both, and for good every one after it.</summary>
    private sealed class FailsAt(int step, bool isForGood = false) : Disk
    {
        private int steps;

        public override void Write(string path, ReadOnlyMemory<byte> bytes)
        {
            Step();
            base.Write(path, bytes);
        }

        public override void Rename(string from, string to)
        {
            Step();
            base.Rename(from, to);
        }

        private void Step()
        {
            if (++steps == step || (isForGood && steps > step))
                throw new IOException("No space left on device");
        }
    }
}
