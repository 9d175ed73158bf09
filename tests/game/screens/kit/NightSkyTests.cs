/*
 * Checks that a night sky can be stepped and drawn, its Climb growing by 3 each frame, without
 * allocating memory.
 */
namespace OrbitSnap.Tests.Screens;

public sealed class NightSkyTests
{
    [Fact]
    public void ALivingSkyAllocatesNothing()
    {
        using var bench = new KitBench();
        var sky = bench.Stage.Add(new NightSky());
        var picture = new DrawList();
        // Five seconds run unmeasured, so first-time allocations don't count.
        RunSeconds(5);

        Assert.Equal(0, Allocations.Of(() => RunSeconds(20)));

        void RunSeconds(int seconds)
        {
            for (var frame = 0; frame < seconds * 10; frame++, sky.Climb += 3)
                bench.Step(0.1f, picture);
        }
    }
}
