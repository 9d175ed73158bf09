using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Korvane;

/// <summary>A generator of 15-bit values whose sequence is fixed by its seed. Not for secrets.</summary>
public sealed class MSRandom(long seed)
{
    /// <summary>Seeds the generator with the current Unix time.</summary>
    public MSRandom()
        : this((long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds)
    {
    }

    public int Next()
    {
        seed = CongruentialGenerator.Advance(seed);
        return CongruentialGenerator.ValueOf(seed);
    }

    public long RandomTable() => Next();

    /// <summary>A value below <paramref name="max"/>; 0 sets no bound.</summary>
    public int Next(int max) => max == 0 ? Next() : Next() % max;

    /// <summary>A value in [min, max), or <paramref name="min"/> when that range is empty.</summary>
    public int Next(int min, int max)
    {
        Debugger.Assert(max >= min);
        var value = Next();
        return max == min ? min : min + value % (max - min);
    }
}
