/*
 * Checks how a video offer answers, locks input and reports, using fake services in place of a
 * real video player, network and analytics. The fakes are handed to the game before the offer is
 * used, and a test sets them up, calls Consider or Play, and reads the reports named RewardAds.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public sealed class VideoOfferTests : IDisposable
{
    private readonly FakeServices fakes = new();
    private readonly VideoOffer offer = new("Shop");
    private readonly GameDriver game;

    /// <summary>
    /// The game is built here because a field initializer cannot refer to the fakes field.
    /// </summary>
    public VideoOfferTests() => game = new GameDriver(GameSetup.Blank with { GameScreens = false, Fakes = fakes });

    private List<string> Reports => fakes.Analytics.Named("RewardAds");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "Shop Show")]
    [InlineData(false, "Shop Hide")]
    public void AnOfferIsMadeOnlyWhenAVideoIsReady(bool isReady, string report)
    {
        fakes.Videos.IsReady = isReady;

        Assert.Equal(isReady, offer.Consider());
        Assert.Equal([report], Reports);
    }

    [Theory]
    [InlineData(true, "Shop Receive")]
    [InlineData(false, "Shop Cancel")]
    public void InputIsLockedUntilJustBeforeTheAnswer(bool watched, string report)
    {
        List<(bool Watched, bool WasLocked)> answers = [];
        // With no outcome set, the video stays open until Answer is called, which leaves time to
        // see the lock.
        fakes.Videos.Outcome = null;

        Assert.True(offer.Play(answer => answers.Add((answer, Scene.IsLocked))));
        Assert.True(Scene.IsLocked);
        fakes.Videos.Answer(watched);

        // The callback noted the lock as it ran, so false means that the lock was lifted first.
        Assert.Equal([(watched, false)], answers);
        Assert.Equal(["Shop Impression", report], Reports);
    }

    [Fact]
    public void WithoutANetworkNoVideoIsAskedFor()
    {
        fakes.Device.IsReachable = false;

        Assert.False(offer.Play(_ => Assert.Fail("No answer is due.")));

        Assert.Equal((false, 0), (Scene.IsLocked, fakes.Videos.TimesShown));
        Assert.Equal(["Shop Fail"], Reports);
    }
}
