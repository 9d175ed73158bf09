/*
 * Saves a login token to a real folder, logs out, and searches the saved files for it.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Store;

public sealed class TokenTests
{
    [Fact]
    public void LoggingOutLeavesTheTokenInNoFile()
    {
        const string Token = "a secret";
        using var folder = new TemporaryFolder();
        using var file = Assert.IsType<PreferenceFile>(PreferenceFile.TryOpen(folder.Root, TextWriter.Null));
        var settings = new WorldSettings { Content = BakedContent.Default, Storage = file };
        using var game = new GameDriver(GameSetup.Blank with { Settings = settings, GameScreens = false });
        Preferences.SetString("FB_TOKEN", Token);
        // The token has to be handed over for saving first, or its absence at the end would prove
        // nothing.
        Preferences.Flush();
        game.Step();

        MultiLogin.LogOut();
        game.Step();
        // Waits for the pending save, so that the files are read in their final state.
        file.Wait();

        Assert.All(
            Directory.GetFiles(folder.Root, "*.json"),
            saved => Assert.DoesNotContain(Token, File.ReadAllText(saved), StringComparison.Ordinal));
    }
}
