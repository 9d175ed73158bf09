namespace OrbitSnap.Tests.Engine;

/// <summary>
/// Damage on the disk, through a new preference file: damage to one copy costs nothing, damage to both is mended as far
/// as it can be, and whatever costs the player something is told.
/// </summary>
public sealed class DamagedCopiesTests : IDisposable
{
    private readonly StoreFiles store = new();

    public void Dispose() => store.Dispose();

    /// <summary>A key twice in a file without an index that vouches for itself: a line doubled.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyTwiceInAFileWithoutAWholeIndexLoads(bool isWrittenByHand)
    {
        if (isWrittenByHand)
            File.WriteAllText(store.Main, "{\"coins\": 300,\n\"coins\": 300,\n\"level\": 3}");
        else
        {
            store.SaveInTurn(Plain, Plain);
            StoreFiles.Replace(store.Main, "\"#check\":\"", "\"#check\":\"0");
            StoreFiles.Replace(store.Main, "\"coins\":300,\n", "\"coins\":300,\n  \"coins\":300,\n");
        }

        var read = store.Restart();

        Assert.Equal(300, read["coins"] is DamagedValue damaged ? damaged.Own : read["coins"]);
    }

    /// <summary>
    /// Where neither index vouches for itself, nothing tells which lines are whole: each member is damage, with what it
    /// reads as in each copy, though the copies agree on it.
    /// </summary>
    [Fact]
    public void WithNeitherIndexWholeEveryMemberIsDamageWithWhatEachCopyReads()
    {
        store.SaveInTurn(Plain, Plain);
        var lines = File.ReadAllText(store.Main).Split('\n');
        lines[1] = lines[1][..(lines[1].Length / 2)];
        File.WriteAllText(store.Main, string.Join('\n', lines));
        StoreFiles.Replace(store.Copy, "\"#check\":\"", "\"#check\":\"0");
        StoreFiles.Replace(store.Main, "\"coins\":300", "\"coins\":900");

        Assert.Equal(
            new Dictionary<string, object> { ["coins"] = new DamagedValue(900, null, 300), ["level"] = new DamagedValue(3, null), ["name"] = new DamagedValue("c", null) },
            store.Restart());
    }

    /// <summary>A key renamed by damage to the next key's name in the file; the next key's line cut in the copy.</summary>
    [Fact]
    public void AKeyRenamedToTheNextOneHidesNothingThatTheFileHoldsWhole()
    {
        store.SaveInTurn(new Dictionary<string, object> { ["level_12"] = "cleared", ["level_13"] = "open" });
        StoreFiles.Replace(store.Main, "\"level_12\":\"cleared\"", "\"level_13\":\"cleared\"");
        StoreFiles.Replace(store.Copy, "\"level_13\":\"open\"", "\"level_13\":\"op");

        Assert.Equal("open", store.Restart()["level_13"]);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("x", "x")]
    [InlineData("", "[1]")]
    public void CopiesThatDoNotReadAtAllAreNotReportedAsHoldingEveryValueWhole(string main, string copy)
    {
        store.SaveInTurn(Plain, Plain);
        File.WriteAllText(store.Main, main);
        File.WriteAllText(store.Copy, copy);

        using var file = store.Open();
        Assert.Empty(file.Load());
        Assert.Equal($"{store.Main} and {store.Copy} are damaged.", store.Log.ToString().TrimEnd());
        Assert.StartsWith("None of your progress could be read from either copy of the save, so the game starts anew.", file.TakeNotice(), StringComparison.Ordinal);
    }

    /// <summary>The file lost, as a disk can lose one; the copy holds the save whole.</summary>
    [Fact]
    public void AMissingFileWithAWholeCopyLoadsTheCopy()
    {
        store.SaveInTurn(Plain, Plain);
        File.Delete(store.Main);

        Assert.Equal(Plain, store.Restart());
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
        foreach (var damaged in (string[])[store.Main, store.Copy])
        {
            foreach (var file in Directory.GetFiles(store.Root))
                File.Delete(file);
            store.SaveInTurn(StoreFiles.Plain(1), StoreFiles.Plain(3));
            StoreFiles.Replace(damaged, member, damage);
            var text = File.ReadAllText(damaged);

            Assert.Equal(StoreFiles.Plain(3), store.Restart());
            Assert.Equal($"{damaged} is damaged.", store.Log.ToString().TrimEnd());
            Assert.Empty(store.Notices);

            store.SaveInTurn(StoreFiles.Plain(4));
            Assert.Equal(text, File.ReadAllText(store.PathOf("preferences.damaged-1.json")));
            Assert.Single(store.Logged($"The damaged {damaged} is kept as "));
            store.Log.GetStringBuilder().Clear();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    public void AFileThatDoesNotReadAtAllIsKeptAsideAndTheCopyHasEveryValue(string damage)
    {
        store.SaveInTurn(StoreFiles.Level(1), StoreFiles.Level(2));
        File.WriteAllText(store.Main, damage);

        Assert.Equal(StoreFiles.Level(2), store.Restart());
        Assert.Equal(1, store.LinesLogged);
        store.SaveInTurn(StoreFiles.Level(3));
        Assert.Equal(damage, File.ReadAllText(store.PathOf("preferences.damaged-1.json")));
        Assert.Equal(StoreFiles.Level(3), store.Restart());
    }

    /// <summary>
    /// Where both copies are damaged, a member that neither holds whole is a <see cref="DamagedValue"/> with what its
    /// own text still reads as: the older save is gone, since both copies are of the same save.
    /// </summary>
    [Fact]
    public void AMemberDamagedInBothCopiesIsDamageWithWhatItsOwnTextStillReads()
    {
        store.SaveInTurn(StoreFiles.Plain(1), StoreFiles.Plain(3));
        StoreFiles.Replace(store.Main, "\"coins\":300", "\"coins\":309");
        StoreFiles.Replace(store.Copy, "\"coins\":300", "\"coins\":3\u00010");
        StoreFiles.Replace(store.Copy, "\"name\":\"c\"", "\"name\":\"c!\"");

        Assert.Equal(new Dictionary<string, object>(StoreFiles.Plain(3)) { ["coins"] = new DamagedValue(309, null) }, store.Restart());
        Assert.Single(store.Logged($"{store.Main} and {store.Copy} are damaged; each of these values is mended as it is read: coins."));
        Assert.Equal(
            $"Part of your progress could not be read whole from either copy of the save, and has been restored as far as it could be. The damaged files are kept in {store.Root}.",
            Assert.Single(store.Notices));

        // A damaged key that nobody mended stays damage in the saves that follow.
        store.SaveInTurn(store.Restart());
        Assert.Equal(new DamagedValue(309, null), store.Restart()["coins"]);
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
        store.SaveInTurn(StoreFiles.Plain(3));
        File.Delete(store.Copy);
        StoreFiles.Replace(store.Main, part, damage);
        var text = File.ReadAllText(store.Main);

        Assert.Equal(StoreFiles.Plain(3).ToDictionary(pair => pair.Key, pair => (object)new DamagedValue(pair.Value, null)), store.Restart());
        Assert.Equal($"{store.Main} is damaged and {store.Copy} is missing; each of these values is mended as it is read: coins, level, name.", store.Log.ToString().TrimEnd());
        Assert.StartsWith("Part of your progress could not be read whole", Assert.Single(store.Notices), StringComparison.Ordinal);

        store.SaveInTurn(StoreFiles.Plain(4));
        Assert.Equal(text, File.ReadAllText(store.PathOf("preferences.damaged-1.json")));
    }

    /// <summary>The index is known by its place: one that vouches for itself elsewhere in the file vouches for nothing.</summary>
    [Fact]
    public void AnIndexAwayFromItsPlaceIsNoIndex()
    {
        store.SaveInTurn(StoreFiles.Plain(3));
        File.Delete(store.Copy);
        var lines = File.ReadAllText(store.Main).Split('\n');
        (lines[1], lines[2]) = (lines[2].TrimEnd(',') + ",", lines[1].TrimEnd(',') + ",");
        File.WriteAllText(store.Main, string.Join('\n', lines));

        Assert.Equal(
            StoreFiles.Plain(3).ToDictionary(pair => pair.Key, pair => (object)new DamagedValue(pair.Value, null)),
            store.Restart());
        Assert.StartsWith($"{store.Main} is damaged", store.Log.ToString(), StringComparison.Ordinal);
    }

    /// <summary>Hand-written JSON, of any shape, is not a save: what its lines still read as is all that it gives.</summary>
    [Theory]
    [InlineData("{\n\"coins\": 300,\n\"level\": 3\n}", 300)]
    [InlineData("{\"coins\": 300, \"level\": 3}", null)]
    public void AFileWithoutAnIndexIsDamage(string text, int? coins)
    {
        File.WriteAllText(store.Main, text);

        var read = store.Restart();

        Assert.Equal(coins is null ? [] : new Dictionary<string, object> { ["coins"] = new DamagedValue(300, null), ["level"] = new DamagedValue(3, null) }, read);
        Assert.Single(store.Logged($"{store.Main} is damaged"));
    }

    public enum Said
    {
        Nothing,
        Lost,
        MayBeLost,
    }

    /// <summary>
    /// A save stopped between its two renames leaves the newer save in the file. Where damage then takes its index, the
    /// older save is taken whole. What the newer one held is said to be lost where the index still names a higher
    /// number, and to be perhaps lost where it names none, or a lower one that damage may have made. Damage to a file of
    /// the same save as the copy costs nothing and alarms nobody, whatever number it still names.
    /// </summary>
    [Theory]
    [InlineData(true, "\"#check\":\"", "\"#check\":\"0", Said.Lost)]
    [InlineData(true, "\"#members\"", "\"#member\"", Said.Lost)]
    [InlineData(true, "{\n  \"#index\"", "\n  {\"#index\"", Said.Lost)]
    [InlineData(true, "\"#save\":2", "\"#save\":x", Said.MayBeLost)]
    [InlineData(true, "\"#save\":2", "\"#save\":1", Said.MayBeLost)]
    [InlineData(true, "\"#save\":2,", "", Said.MayBeLost)]
    [InlineData(false, "\"#check\":\"", "\"#check\":\"0", Said.Nothing)]
    [InlineData(false, "\"#save\":1", "\"#save\":9", Said.Nothing)]
    [InlineData(false, "\"#save\":1", "\"#save\":x", Said.Nothing)]
    [InlineData(false, "{\n  \"#index\"", "\n  {\"#index\"", Said.Nothing)]
    public void ANewerSaveThatCannotBeReadIsNotLostInSilence(bool isNewer, string part, string damage, Said said)
    {
        store.SaveInTurn(StoreFiles.Level(1));
        if (isNewer)
        {
            var file = store.Open();
            file.Load();
            store.Disk.Break(step: 4);
            file.Save(StoreFiles.Level(2));
            file.Dispose();
            store.Disk.Heal();
            store.Forget();
        }
        StoreFiles.Replace(store.Main, part, damage);

        Assert.Equal(StoreFiles.Level(1), store.Restart());
        Assert.Equal(
            said switch
            {
                Said.Lost => $"{store.Main} is damaged, and the progress of the newer save in {store.Main} is lost: the older save in {store.Copy} is taken.",
                Said.MayBeLost => $"{store.Main} is damaged, and what {store.Main} held may be lost, if it was newer: the save in {store.Copy} is taken.",
                _ => $"{store.Main} is damaged.",
            },
            store.Log.ToString().TrimEnd());
        Assert.Equal(
            said switch
            {
                Said.Lost => ["Your last save could not be read, so the game goes on from the save before it"],
                Said.MayBeLost => ["One copy of your save could not be read whole, and it held progress that the other copy does not"],
                _ => [],
            },
            store.Notices.Select(notice => notice[..notice.IndexOf(':', StringComparison.Ordinal)]));
    }

    /// <summary>No save leaves one file without the other: the next save writes both, though nothing has changed.</summary>
    [Fact]
    public void AFileMissingBesideAWholeCopyIsReportedOnceAndWrittenAgain()
    {
        store.SaveInTurn(StoreFiles.Level(1));
        File.Delete(store.Main);

        using (var file = store.Open())
        {
            using var driver = new Driver(new WorldSettings { Content = BakedContent.Default, Storage = file });
            Assert.Equal(1, Preferences.GetInt("level"));
            driver.World.Quit();
        }

        Assert.Equal(StoreFiles.Level(1), store.Restart());
        Assert.Equal($"{store.Main} is missing.", store.Log.ToString().TrimEnd());
        Assert.Equal(File.ReadAllBytes(store.Copy), File.ReadAllBytes(store.Main));
        Assert.Empty(store.Notices);
    }

    [Fact]
    public void ADamagedFileIsNotSavedOverUntilItHasBeenKept()
    {
        File.WriteAllText(store.Main, "{\n\"level\": 7,\n\"coins\": 1");
        using var file = store.Open();
        Assert.Equal(new DamagedValue(7, null), file.Load()["level"]);

        store.Disk.Break(step: 1, partWay: false);
        file.Save(StoreFiles.Level(1));
        Assert.False(file.Wait());
        Assert.Equal("{\n\"level\": 7,\n\"coins\": 1", File.ReadAllText(store.Main));
        Assert.False(File.Exists(store.PathOf("preferences.damaged-1.json")));

        store.Disk.Heal();
        file.Save(StoreFiles.Level(1));
        Assert.True(file.Wait());
        Assert.Equal("{\n\"level\": 7,\n\"coins\": 1", File.ReadAllText(store.PathOf("preferences.damaged-1.json")));
    }

    /// <summary>Nothing is written before the first save: the game may yet stop, with nothing of its own stored.</summary>
    [Fact]
    public void LoadingADamagedStoreWritesNothing()
    {
        store.SaveInTurn(StoreFiles.Level(1), StoreFiles.Level(2));
        File.WriteAllText(store.Main, "{");
        var before = Directory.GetFiles(store.Root).Order().ToList();

        store.Restart();

        Assert.Equal(before, Directory.GetFiles(store.Root).Order());
        Assert.DoesNotContain("kept", store.Log.ToString(), StringComparison.Ordinal);
    }

    private static Dictionary<string, object> Plain => new() { ["coins"] = 300, ["level"] = 3, ["name"] = "c" };
}
