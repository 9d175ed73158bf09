/*
 * Tests the older Sound facade through the audio sources it creates and the clips the driver
 * reports as heard, along with the AudioObserver that adjusts a single source. The constructor
 * spawns a SoundManager with two music channels, so players 0 and 1 belong to music and effects
 * come after them. Music changes take time, so the tests run the driver for parts of a fade and
 * look at the volume in between.
 */
using OrbitSnap.Library;

namespace OrbitSnap.Tests.Library;

public sealed class OlderSoundTests : IDisposable
{
    private const string Theme = "bg_maintheme";
    private const string Other = "reward_spin";
    private const string Pop = "bubble_pop1";

    private readonly Driver driver = new(new WorldSettings { Content = BakedContent.Default });

    public OlderSoundTests() =>
        new SoundManager { clips = AudioClip.ListAll(BakedContent.Default), BGMChannelCount = 2 }.Named("manager").Owner.Spawn();

    private static AudioSource[] Players => [.. Stage.FindAll<AudioSource>()];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EffectsReuseIdlePlayersButLeaveTheFirstTwoToTheMusic()
    {
        Sound.Play(Pop);
        driver.Run(1);
        Sound.Play(Other);
        // The first pop has ended by now, so the other clip takes over its player, index 2. That
        // one is busy when the second pop starts, which therefore gets a new player. An unknown
        // name adds none.
        Sound.Play(Pop);
        Sound.Play("no_such_clip");
        Assert.Equal([null, null, Other, Pop], Players.Select(player => player.Clip?.Name));

        Sound.StopByName(Other);
        Assert.Equal((false, true), (Sound.IsPlaySound(Other), Sound.IsPlaySound(Pop)));
    }

    [Fact]
    public void MusicFadesOverToAnotherClipAndIsNotRestartedByItsOwn()
    {
        Sound.PlayBGM(Theme, useFade: false);
        Sound.PlayBGM(Theme);
        Sound.PlayBGM(Other, volume: 0.5f);
        // Ends between the two halves of the change: the old clip has faded to 0 and the new one
        // has not been heard. Asking for the theme again before left only one entry for it.
        driver.Run(0.65f);
        Assert.Equal([Theme], driver.Heard);
        Assert.Equal(0, Players[0].Volume);

        driver.Run(0.7f);
        Assert.Equal([Theme, Other], driver.Heard);
        Assert.Equal(0.5f, Players[0].Volume);
    }

    [Fact]
    public void MusicAskedForDuringItsOwnFadeOutComesBack()
    {
        Sound.PlayBGM(Theme, useFade: false);
        Sound.StopBGM();
        // The fade-out is still under way, so the same clip has to be brought back to full volume
        // instead of running on into silence.
        driver.Run(0.2f);

        Sound.PlayBGM(Theme);
        driver.Run(1);

        Assert.Equal((true, 1), (Players[0].IsPlaying, Players[0].Volume));
    }

    [Fact]
    public void TheSwitchesStopAndRefuseSoundAndAreThoseOfTheNewerFacade()
    {
        Sound.PlayBGM(Theme, channel: 1);

        (Sound.EnableBGM, Sound.EnableSFX) = (false, false);
        Sound.PlayBGM(Other);
        Sound.Play(Other);
        driver.Run(0.6f);
        Assert.DoesNotContain(Players, player => player.IsPlaying);

        // The restart shows that the switches were stored, since the newer facade reads them in a
        // new session.
        driver.Restart(orderly: false);
        Assert.Equal((false, false), (RQSoundHelper.EnableBGM, RQSoundHelper.EnableSFX));
    }

    [Fact]
    public void ASwitchTurnedOffThroughTheNewerFacadeSilencesTheOlderOne()
    {
        // Reads the switch through the older facade first, so that a value remembered there would
        // show up as a failure.
        Assert.True(Sound.EnableSFX);
        RQSoundHelper.EnableSFX = false;

        Sound.Play(Other);
        driver.Run(0.1f);

        Assert.DoesNotContain(Players, player => player.IsPlaying);
    }

    /// <summary>
    /// The source's own 0.8 is the base of the rate: at 0.5 it plays at 0.4, even after the switch
    /// had forced it to 0. This observer follows the effects switch, so turning music off leaves it
    /// alone, and registering twice returns the same one.
    /// </summary>
    [Fact]
    public void AnObserverFollowsTheRateAndItsOwnSwitchUntilItIsRemoved()
    {
        var source = new SceneObject("source").Spawn().Add(new AudioSource { Volume = 0.8f });
        var observer = source.RegisterAudioObserver();
        Assert.Same(observer, source.RegisterAudioObserver());

        AudioObserver.SetSFX(false);
        AudioObserver.SetVolume(0.5f);
        Assert.Equal((0, true), (source.Volume, source.Mute));

        AudioObserver.SetSFX(true);
        AudioObserver.SetBGM(false);
        Assert.Equal((0.4f, false), (source.Volume, source.Mute));

        observer.Remove();
        AudioObserver.SetSFX(false);
        Assert.False(source.Mute);
    }
}
