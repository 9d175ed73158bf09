namespace OrbitSnap.Tests.Screens;

public sealed class NightSkyTests
{
    [Fact]
    public void ALivingSkyAllocatesNothing()
    {
        using var bench = new KitBench();
        var sky = bench.Stage.Add(new NightSky());
        var picture = new DrawList();
        RunSeconds(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunSeconds(int seconds)
        {
            for (var frame = 0; frame < seconds * 10; frame++, sky.Climb += 3)
                bench.Step(0.1f, picture);
        }
    }
}
