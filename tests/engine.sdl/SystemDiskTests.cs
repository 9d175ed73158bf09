using OrbitSnap.Sdl;

namespace OrbitSnap.Tests.Sdl;

public sealed class SystemDiskTests
{
    [Fact]
    public void AFolderIsSyncedAndOneThatIsNotThereIsAFailure()
    {
        using var folder = new TemporaryFolder();
        var disk = new SystemDisk();

        disk.SyncFolder(folder.Root);

        if (!OperatingSystem.IsWindows())
            Assert.Throws<IOException>(() => disk.SyncFolder(folder.PathOf("gone")));
    }
}
