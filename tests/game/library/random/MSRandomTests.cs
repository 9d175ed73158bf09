/*
 * Pins MSRandom's sequence: Next(0) returns the raw draw, and Next(4, 4) uses one up though its
 * result is fixed. Seed 7L << 32 has empty low bits, so it equals seed 0.
 */
using OrbitSnap.Korvane;

namespace OrbitSnap.Tests.Library;

public sealed class MSRandomTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7L << 32)]
    public void EveryDrawIsOneStepOfTheLow32Bits(long seed)
    {
        var random = new MSRandom(seed);

        int[] drawn = [random.Next(0), random.Next(4, 4), random.Next(100), random.Next(10, 15)];

        Assert.Equal([38, 4, 21238 % 100, 10 + 2437 % 5], drawn);
    }
}
