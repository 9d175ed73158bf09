using OrbitSnap.Sdl;

namespace OrbitSnap.Tests.Sdl;

public sealed class SystemDiskTests
{
    /// <summary>Long enough to load a small store while every other test runs; a load that waits on a pipe never ends.</summary>
    private static readonly TimeSpan Promptly = TimeSpan.FromSeconds(30);

    public static TheoryData<string, StandIn> InEitherFile
    {
        get
        {
            var cases = new TheoryData<string, StandIn>();
            foreach (var name in (string[])["preferences.json", "preferences.copy.json"])
                foreach (var standIn in Enum.GetValues<StandIn>())
                    cases.Add(name, standIn);
            return cases;
        }
    }

    [Fact]
    public void AFolderIsSyncedAndOneThatIsNotThereIsAFailure()
    {
        using var folder = new TemporaryFolder();
        var disk = new SystemDisk();

        disk.SyncFolder(folder.Root);

        if (!OperatingSystem.IsWindows())
            Assert.Throws<IOException>(() => disk.SyncFolder(folder.PathOf("gone")));
    }

    /// <summary>The system is asked, since .NET takes a pipe, a socket and a device for files.</summary>
    [Theory]
    [InlineData(StandIn.File, Entry.File)]
    [InlineData(StandIn.LinkToFile, Entry.File)]
    [InlineData(StandIn.Folder, Entry.Folder)]
    [InlineData(StandIn.Pipe, Entry.Pipe)]
    [InlineData(StandIn.Socket, Entry.Socket)]
    [InlineData(StandIn.LinkToZero, Entry.Device)]
    [InlineData(StandIn.LinkToNull, Entry.Device)]
    [InlineData(StandIn.LinkToMissing, Entry.MissingTarget)]
    [InlineData(StandIn.LoopOfLinks, null)]
    public void WhatStandsAtAPathIsToldWithoutOpeningIt(StandIn standIn, Entry? entry)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("preferences.json");
        folder.Write("preferences.json", "{}");
        using var _ = standIn.Put(path);
        var disk = new SystemDisk();

        if (entry is { } kind)
            Assert.Equal(kind, disk.EntryAt(path));
        else
            Assert.Throws<IOException>(() => disk.EntryAt(path));
    }

    /// <summary>Nothing, also below what is not there or is no folder, is not a failure.</summary>
    [Theory]
    [InlineData("gone")]
    [InlineData("gone/below")]
    [InlineData("preferences.json/below")]
    public void NothingIsToldWhereNothingIs(string relative)
    {
        using var folder = new TemporaryFolder();
        folder.Write("preferences.json", "{}");

        Assert.Equal(Entry.Nothing, new SystemDisk().EntryAt(folder.PathOf(relative)));
    }

    /// <summary>
    /// Only a plain file, or a link to one, is read as a save. Anything else in either file's place makes the store
    /// unreadable at once, and the load leaves every file as it was and adds none.
    /// </summary>
    [Theory]
    [MemberData(nameof(InEitherFile))]
    public async Task OnlyAPlainFileIsReadAndNothingElseIsOpenedWaitedOnOrChanged(string name, StandIn standIn)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new TemporaryFolder();
        var saved = new Dictionary<string, object> { ["wallet_inventory"] = "[\"coin\", 4520]" };
        using (var first = PreferenceFile.TryOpen(folder.Root, TextWriter.Null, new SystemDisk())!)
        {
            first.Load();
            first.Save(saved);
        }
        var path = folder.PathOf(name);
        using var _ = standIn.Put(path);
        var notPlain = standIn.IsPlain() ? null : path;
        var before = StandIns.Snapshot(folder.Root, notPlain);

        using (var store = PreferenceFile.TryOpen(folder.Root, TextWriter.Null, new SystemDisk())!)
        {
            var load = Task.Factory
                .StartNew(store.Load, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
                .WaitAsync(Promptly);
            if (standIn.IsPlain())
                Assert.Equal(saved, await load);
            else
                await Assert.ThrowsAsync<UnreadableFileException>(() => load);
        }
        Assert.Equal(before, StandIns.Snapshot(folder.Root, notPlain));
    }

    /// <summary>
    /// What stands in place of the lock is taken away, as a link is, where opening it would wait or fail: the start goes on
    /// at once and keeps a second one out. A folder stays, and the game plays without the lock.
    /// </summary>
    [Theory]
    [InlineData(StandIn.File, true)]
    [InlineData(StandIn.Pipe, true)]
    [InlineData(StandIn.Socket, true)]
    [InlineData(StandIn.LinkToZero, true)]
    [InlineData(StandIn.LinkToMissing, true)]
    [InlineData(StandIn.Folder, false)]
    public async Task AnythingButAFileInPlaceOfTheLockNeitherHoldsTheStartNorLetsASecondIn(StandIn standIn, bool isLocked)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new TemporaryFolder();
        folder.Write("preferences.lock", "");
        using var _ = standIn.Put(folder.PathOf("preferences.lock"));

        var open = Task.Factory.StartNew(
            () => PreferenceFile.TryOpen(folder.Root, TextWriter.Null, new SystemDisk()),
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        using var first = await open.WaitAsync(Promptly);

        Assert.NotNull(first);
        using var second = PreferenceFile.TryOpen(folder.Root, TextWriter.Null, new SystemDisk());
        Assert.Equal(isLocked, second is null);
    }
}
