/*
 * Checks the game's sound through a real World that the Driver advances: tests call the static
 * RQSoundHelper, or RQSound.Instance for what it lacks, and then read the outcome. That outcome
 * shows in driver.Heard, in the AudioSources on the Stage and in Preferences. Time passes only
 * through Step and Run, so a fade can be inspected partway. Each test case has its own Driver,
 * which Dispose ends.
 */
namespace OrbitSnap.Tests.Foundation;

public sealed class RQSoundTests : IDisposable
{
    private const string Theme = "bg_maintheme";
    private const string Other = "reward_spin";
    private const string Pop = "bubble_pop1";

    /// <summary>
    /// The settings are registered as soon as the world exists, because plays are ignored without
    /// them, as WithoutSettingsEveryPlayIsIgnored shows.
    /// </summary>
    private readonly Driver driver = new(
        new WorldSettings { Content = BakedContent.Default },
        settings => new World(settings).Also(_ => RQSound.RegisterSettings()));

    public void Dispose() => driver.Dispose();

    [Fact]
    public void SwitchesAndVolumesSurviveACrash()
    {
        (RQSoundHelper.EnableSFX, RQSoundHelper.EnableBGM) = (false, true);
        (RQSoundHelper.VolumeMaster, RQSoundHelper.VolumeSFX, RQSoundHelper.VolumeBGM) = (0.5f, 0.25f, 0.75f);
        // The restart below is not orderly, so whatever is to survive has to be stored during this
        // step.
        driver.Step();

        driver.Restart(orderly: false);
        RQSoundHelper.Play(Pop);
        RQSoundHelper.PlayBGM(Theme, useFade: false);

        // Pop is absent although it was played first, which shows that the effects switch came
        // back off.
        Assert.Equal([Theme], driver.Heard);
        // The source carries the music volume alone, 0.75; the master volume sits on the listener
        // and is not multiplied into it.
        Assert.Equal((0.5f, 0.25f, 0.75f), (AudioListener.Volume, RQSoundHelper.VolumeSFX, Audible(Theme)));
        // The fallback of -1 tells a stored 0 from a missing key. Music was set to the value it
        // has by default, and that leaves no key behind.
        Assert.Equal(0, Preferences.GetInt("Sound.enableSFX", -1));
        Assert.False(Preferences.HasKey("Sound.enableBGM"));
    }

    [Fact]
    public void ACapDropsPlaysUntilASourceIsIdleAndLiftingItLetsThePoolGrow()
    {
        RQSoundHelper.SetMaxChannelForClip(Pop, 2);
        PlayPops(3);
        Assert.Equal(2, driver.Heard.Count);

        driver.Run(1);
        // A cap of 0 means no cap. After one second both sources are idle, so three more plays
        // reuse those two and add a third: 2 + 3 = 5 heard, with names ending at _2.
        RQSoundHelper.SetMaxChannelForClip(Pop, 0);
        PlayPops(3);

        Assert.Equal(5, driver.Heard.Count);
        Assert.Equal([$"{Pop}_0", $"{Pop}_1", $"{Pop}_2"], Stage.Find("+RQSound")!.Children.Select(child => child.Name));
    }

    [Fact]
    public void AnEffectThatHasEndedCountsAsPlayingUntilItIsStopped()
    {
        RQSoundHelper.Play(Pop);
        driver.Run(1);
        // The second that has passed outlasts the clip, yet it still counts as playing; a caller
        // that needs the true end cannot rely on IsPlaying.
        Assert.True(RQSoundHelper.IsPlaying(Pop));

        RQSoundHelper.Stop(Pop);
        Assert.False(RQSoundHelper.IsPlaying(Pop));
    }

    /// <summary>
    /// The second row changes from the theme to itself, which must go through the same fades as a
    /// change to another clip.
    /// </summary>
    [Theory]
    [InlineData(Other)]
    [InlineData(Theme)]
    public void MusicChangesByAFadeOutAGapAndAFadeIn(string next)
    {
        RQSoundHelper.PlayBGM(Theme, useFade: false);
        RQSoundHelper.PlayBGM(next);

        // The checks fall at 0.25 s (old clip fading out), 0.65 s (the gap, both silent), 1.05 s
        // (new clip fading in) and 1.45 s (full volume, with the old source stopped).
        driver.Run(0.25f);
        Assert.InRange(Audible(Theme), 0.1f, 0.9f);
        driver.Run(0.4f);
        Assert.Equal((0, 0), (Audible(Theme), Audible(next)));
        driver.Run(0.4f);
        Assert.InRange(Audible(next), 0.1f, 0.9f);
        driver.Run(0.4f);

        Assert.Equal(1, Audible(next));
        Assert.Single(Running());
    }

    /// <summary>
    /// The times fall at the very start of the change, close to its silent gap and after its end,
    /// since a change is complete within 1.45 s.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    [InlineData(2)]
    public void SwitchingMusicOffSilencesItAtAnyPointOfAChange(float secondsIn)
    {
        RQSoundHelper.PlayBGM(Other, channel: 2, useFade: false);
        RQSoundHelper.PlayBGM(Theme, channel: 2);
        driver.Run(secondsIn);

        RQSoundHelper.EnableBGM = false;
        // Two seconds are enough for a pending fade-in to show up, so the silence below also
        // proves that the change was dropped. Switching music on again does not resume it.
        driver.Run(2);
        RQSoundHelper.EnableBGM = true;

        Assert.Equal((0, 0), (Audible(Theme), Audible(Other)));
        Assert.False(RQSound.Instance.IsPlayingBGM(2));
    }

    [Fact]
    public void MusicSwitchedOffAndStraightOnAgainIsKnownToNeedANewStart()
    {
        RQSoundHelper.PlayBGM(Theme, useFade: false);
        RQSoundHelper.EnableBGM = false;
        // This is shorter than the fade-out of a change of music, and still the theme must not
        // count as playing, or a caller would not start it again.
        driver.Run(0.1f);

        RQSoundHelper.EnableBGM = true;

        Assert.False(RQSoundHelper.IsPlaying(Theme));
    }

    /// <summary>
    /// Values that are not finite become 1, while finite ones are clamped to the range 0 to 1: -3
    /// gives 0 and 7 gives 1.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(float.PositiveInfinity, 1)]
    [InlineData(-3f, 0)]
    [InlineData(7f, 1)]
    [InlineData(0.4f, 0.4f)]
    public void AStoredVolumeThatIsNoVolumeIsReadAsOne(float stored, float heard)
    {
        // Both volumes get the same value because they are read back in different places, the
        // listener and the source.
        Preferences.SetFloat("Sound.volumeMaster", stored);
        Preferences.SetFloat("Sound.volumeBGM", stored);
        Preferences.Flush();
        driver.Step();

        driver.Restart(orderly: false);
        RQSoundHelper.PlayBGM(Theme, useFade: false);

        Assert.Equal((heard, heard), (AudioListener.Volume, Audible(Theme)));
    }

    /// <summary>A switch is 1 or 0; any other number is damage, and it is on, as a new player finds it.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void AStoredSwitchThatIsNeitherOnNorOffIsDamageAndOn(int stored)
    {
        Preferences.SetInt("Sound.enableSFX", stored);
        Preferences.Flush();
        driver.Step();

        driver.Restart(orderly: false);
        RQSoundHelper.Play(Pop);

        Assert.Equal([Pop], driver.Heard);
    }

    [Fact]
    public void EachVolumeReachesOnlyItsOwnKindOfSound()
    {
        RQSoundHelper.PlayBGM(Theme, useFade: false);
        RQSoundHelper.Play(Pop);

        (RQSoundHelper.VolumeBGM, RQSoundHelper.VolumeSFX) = (0.6f, 0.2f);

        Assert.Equal((0.6f, 0.2f), (Audible(Theme), Audible(Pop)));
    }

    [Fact]
    public void APitchFadeMovesTheFirstSourceAlone()
    {
        RQSoundHelper.Play(Other);
        RQSoundHelper.Play(Other);

        // Two sources play the same clip. The fade reaches 2 on the first within 0.6 s, and the
        // second stays at 1.
        RQSound.Instance.SetPitch(Other, 2, useFade: true);
        driver.Run(0.6f);

        Assert.Equal([2f, 1f], Running().Select(source => source.Pitch));
    }

    [Fact]
    public void AnUnknownClipIsReportedAndLeavesTheMusicAlone()
    {
        RQSoundHelper.PlayBGM(Theme, useFade: false);

        RQSoundHelper.PlayBGM("no_such_clip", useFade: false);

        // PlayBGM itself returns normally; the exception is collected by the driver, from which it
        // has to be taken.
        Assert.IsType<KeyNotFoundException>(driver.TakeFault());
        Assert.True(RQSound.Instance.IsPlayingBGM(0));
    }

    [Fact]
    public void WithoutSettingsEveryPlayIsIgnored()
    {
        // A string now stands under the settings' name, so no usable settings can be found.
        Resources.Register(RQSound.SettingsName, "something else");

        RQSoundHelper.Play(Pop);

        Assert.Empty(driver.Heard);
    }

    private static IEnumerable<AudioSource> Running() => Stage.FindAll<AudioSource>().Where(source => source.IsPlaying);

    /// <summary>
    /// Adds up all running sources of the clip, so 0 means silent, whether the source has stopped
    /// or its volume is down. The master volume is not included.
    /// </summary>
    private static float Audible(string clip) =>
        Running().Where(source => source.Clip?.Name == clip).Sum(source => source.Volume);

    private static void PlayPops(int count)
    {
        for (var i = 0; i < count; i++)
            RQSoundHelper.Play(Pop);
    }
}
