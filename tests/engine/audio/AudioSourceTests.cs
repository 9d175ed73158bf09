/*
 * Drives an audio source in a world whose mixer the tests hold themselves, so they check both what
 * the source reports and which frames come out. Time passes for the source through the driver's
 * Run; IsHeard pulls frames from the mixer without advancing the world.
 */
namespace OrbitSnap.Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly Driver driver;
    private readonly AudioSource source;
    private readonly AudioClip clip = AudioClip.ListAll(BakedContent.Default).Single(clip => clip.Name == "play_clear");

    public AudioSourceTests()
    {
        driver = new Driver(new WorldSettings { Content = BakedContent.Default, Mixer = mixer });
        source = new SceneObject("source").Spawn().Add(new AudioSource { Clip = clip });
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ItPlaysForTheLengthOfItsClipCountingPitchAndNotCountingPauses()
    {
        source.Play();
        driver.Run(clip.Length / 2);
        source.Pause();
        driver.Run(5);
        Assert.False(source.IsPlaying);

        // Half the clip is left, which takes a quarter of its length at pitch 2. The two runs end
        // 0.05 seconds before and after that point.
        source.Resume();
        source.Pitch = 2;
        driver.Run(clip.Length / 4 - 0.05f);
        Assert.True(source.IsPlaying);

        driver.Run(0.1f);
        // Looping that is set after the end does not revive the source.
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopThatIsLiftedFinishesItsRound()
    {
        source.Loop = true;
        source.Play();
        driver.Run(clip.Length * 2.5f);

        source.Loop = false;
        driver.Run(clip.Length * 0.4f);
        Assert.True(source.IsPlaying);

        // The loop is lifted at 2.5 rounds, stands at 2.9 after the run above and would reach 3.1
        // here, past the end of its third round.
        driver.Run(clip.Length * 0.2f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("listener")]
    [InlineData("minimise")]
    [InlineData("switch off")]
    public void TheDeviceFallsSilent(string cause)
    {
        source.Play();
        Assert.True(IsHeard());
        Action silence = cause switch
        {
            "mute" => () => source.Mute = true,
            "listener" => () => AudioListener.Volume = 0,
            "minimise" => () => driver.World.SetPaused(true),
            _ => () => source.Owner.Active = false,
        };

        silence();

        Assert.False(IsHeard());
    }

    private bool IsHeard()
    {
        // Only the last of the frames counts, which gives a fade time to reach silence.
        var frames = new Vector2[2000];
        mixer.Mix(frames);
        return frames[^1] != Vector2.Zero;
    }
}
