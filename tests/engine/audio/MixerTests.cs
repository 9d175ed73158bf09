/*
 * Starts sounds on a mixer and pulls frames from it by hand, so that a test measures time as a
 * number of frames. A sound belongs to an owner object, and Stop and Adjust find it again by that
 * object. With the constant Level playing, a frame above zero means that the sound is still heard,
 * which lets tests count frames to learn a duration.
 */
namespace OrbitSnap.Tests.Engine;

public class MixerTests
{
    private const int Second = Wave.SampleRate;

    /// <summary>A steady level shows every jump of the gain as a jump of the output.</summary>
    private static readonly Wave Level = Wave.FromSamples([.. Enumerable.Repeat<short>(short.MaxValue / 2, Second)], channels: 1);

    private readonly Mixer mixer = new();
    private readonly object owner = new();

    /// <summary>
    /// The number is the output expected once the change has settled: Level is half of full scale,
    /// so volume 0.2 gives 0.1 and master volume 0.5 gives 0.25.
    /// </summary>
    public static TheoryData<string, float> Changes =>
        new() { { "stop", 0 }, { "volume", 0.1f }, { "master", 0.25f }, { "pause", 0 } };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeOfLevelArrivesWithoutAClick(string change, float expected)
    {
        mixer.Start(owner, Level, new Playback(1));
        Pull(1000);
        Action apply = change switch
        {
            "stop" => () => mixer.Stop(owner),
            "volume" => () => mixer.Adjust(owner, new Playback(0.2f)),
            "master" => () => mixer.MasterVolume = 0.5f,
            _ => () => mixer.Paused = true,
        };

        apply();
        var heard = Pull(1000);

        // The first frame still has the old level. As no step may exceed 0.002, a fall from 0.5 to
        // 0 has to spread over some 250 frames.
        Assert.Equal(0.5f, heard[0], 0.001f);
        Assert.Equal(expected, heard[^1], 0.001f);
        Assert.InRange(LargestStep(heard), 0, 0.002f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void PitchScalesTheDuration(float pitch)
    {
        mixer.Start(owner, Level, new Playback(1, pitch));

        Assert.Equal(Second / pitch, Pull(3 * Second).Count(sample => sample > 0), 2f);
    }

    [Fact]
    public void ALoopHasNoSeamAndKeepsItsChannelsApart()
    {
        mixer.Start(owner, Wave.FromSamples([8192, -16384, 8192, -16384], channels: 2), new Playback(1, Pitch: 0.7f, Loop: true));
        Pull(200);

        var frames = new Vector2[100];
        mixer.Mix(frames);

        // Of a full scale of 32768, 8192 is 0.25 and -16384 is -0.5. Pitch 0.7 reads between
        // stored frames, so a wrong neighbour at the wrap or a swapped channel would show here.
        Assert.All(frames, frame => Assert.InRange(Vector2.Distance(frame, new Vector2(0.25f, -0.5f)), 0, 0.001f));
    }

    [Fact]
    public void APausedSoundKeepsItsPlace()
    {
        mixer.Start(owner, Level, new Playback(1));
        Pull(Second / 2);
        mixer.Adjust(owner, new Playback(1, Paused: true));
        Pull(2 * Second);

        mixer.Adjust(owner, new Playback(1));

        // Half of the wave is left to play; the tolerance leaves room for frames heard while the
        // pause takes hold.
        Assert.Equal(Second / 2, Pull(Second).Count(sample => sample > 0), 400f);
    }

    [Fact]
    public void MoreSoundsThanVoicesStayBelowFullScaleAndFreeTheirVoices()
    {
        for (var i = 0; i < 100; i++)
        {
            mixer.Start(new object(), Level, new Playback(1));
            Assert.InRange(Pull(100).Max(), 0, 1);
        }

        Assert.InRange(Pull(3 * Second).Max(), 0.8f, 1);
        // Three seconds outlast the one-second wave, so the earlier sounds have ended and this one
        // must be heard alone, at its full 0.5.
        mixer.Start(owner, Level, new Playback(1));
        Assert.Equal(0.5f, Pull(1000)[^1], 0.01f);
    }

    [Fact]
    public void CopiesThatStartTogetherAreHeardOneAfterAnother()
    {
        var blip = Wave.FromSamples([.. Enumerable.Repeat<short>(8192, 100)], channels: 1);
        for (var i = 0; i < 3; i++)
            mixer.Start(new object(), blip, new Playback(1));

        // Three blips of 100 frames in a row make 300; laid over one another they would make 100.
        Assert.Equal(300, Pull(Second).Count(sample => sample > 0));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        // The buffer and the wave are fetched and the mixer runs once before the count is read, so
        // only the four calls below are measured. Pull would not do here, as it allocates.
        var (frames, wave) = (new Vector2[512], Level);
        mixer.Mix(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();

        mixer.Start(owner, wave, new Playback(1));
        mixer.Mix(frames);
        mixer.Stop(owner);
        mixer.Mix(frames);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    private float[] Pull(int count)
    {
        var frames = new Vector2[count];
        mixer.Mix(frames);
        return Array.ConvertAll(frames, frame => frame.X);
    }
}
