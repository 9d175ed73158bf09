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
    public void AKeyTwiceInAFileWithoutAWholeIndexLoads(bool isWrittenByHand)
    {
        if (isWrittenByHand)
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

    /// <summary>
    /// Where neither index vouches for itself, nothing tells which lines are whole: each member is damage, with what it
    /// reads as in each copy, though the copies agree on it.
    /// </summary>
    [Fact]
    public void WithNeitherIndexWholeEveryMemberIsDamageWithWhatEachCopyReads()
    {
        SaveTwice(Plain());
        var lines = File.ReadAllText(Main).Split('\n');
        lines[1] = lines[1][..(lines[1].Length / 2)];
        File.WriteAllText(Main, string.Join('\n', lines));
        Replace(Copy, "\"#check\":\"", "\"#check\":\"0");
        Replace(Main, "\"coins\":300", "\"coins\":900");

        Assert.Equal(
            new Dictionary<string, object> { ["coins"] = new DamagedValue(900, null, 300), ["level"] = new DamagedValue(3, null), ["name"] = new DamagedValue("c", null) },
            Restart());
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

        using var file = Open();
        Assert.Empty(file.Load());
        Assert.Equal($"{Main} and {Copy} are damaged.", log.ToString().TrimEnd());
        Assert.StartsWith("None of your progress could be read from either copy of the save, so the game starts anew.", file.TakeNotice(), StringComparison.Ordinal);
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

    /// <summary>
    /// A save that reached neither file stays due: the next flush writes it though nothing has changed since, so that a
    /// kill before the quit loses nothing that a flush has written.
    /// </summary>
    [Fact]
    public void ASaveThatFailedIsWrittenAtTheNextFlushThoughNothingChanged()
    {
        using var file = PreferenceFile.TryOpen(folder.Root, log, new FailsAt(1, count: 2))!;
        using var driver = new Driver(new WorldSettings { Content = BakedContent.Default, Storage = file });
        Preferences.SetInt("coins", 4500);
        Preferences.Flush();
        driver.Step();
        Assert.False(file.Wait());

        Preferences.Flush();
        driver.Step();

        Assert.True(file.Wait());
        Assert.Contains("\"coins\":4500", File.ReadAllText(Main), StringComparison.Ordinal);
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

    /// <summary>Fails the write or rename that is so many steps on, counting both, and the ones after it up to the count.</summary>
    private sealed class FailsAt(int step, int count = 1) : Disk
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
            if (++steps >= step && steps < step + count)
                throw new IOException("No space left on device");
        }
    }
}
