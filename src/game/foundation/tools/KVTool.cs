using System.Text;
using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Foundation;

/// <summary>General tools: random numbers here, and lengths, meshes, grids and pictures in the files beside it.</summary>
public static partial class KVTool
{
    /// <summary>The state of the seeded generator. Setting it switches <see cref="UseSeed"/> on.</summary>
    public static int Seed
    {
        get => State.seed;
        set => (State.seed, UseSeed) = (value, true);
    }

    /// <summary>Whether <see cref="Rand"/> draws from the seeded generator instead of the game's.</summary>
    public static bool UseSeed { get => State.useSeed; set => State.useSeed = value; }

    private static ToolState State => World.Current.State<ToolState>();

    /// <summary>A number in [min, max), or that bound when the two are equal.</summary>
    public static int Rand(int min, int max)
    {
        if (!UseSeed)
            return Rng.Game.Range(min, max);

        Debugger.Assert(max >= min);
        return max == min ? max : min + MS_Rand(ref State.seed) % (max - min);
    }

    /// <summary>Advances a seed by one step and answers a 15-bit value.</summary>
    public static int MS_Rand(ref int seed)
    {
        seed = unchecked((int)CongruentialGenerator.Advance(seed));
        return CongruentialGenerator.ValueOf(seed);
    }

    /// <summary>A number below <paramref name="max"/> that is always the same on this device; 0 sets no bound.</summary>
    public static int GetUniqueIndex(int max)
    {
        var sum = Encoding.ASCII.GetBytes(Korvane.Profile.ADID).Sum(code => code);
        return max == 0 ? sum : sum % max;
    }

    /// <summary>Visits the indices, both ends included, in random order until the predicate answers false.</summary>
    public static void ExecuteForEachRandomIndex(int beginIndex, int endIndex, Predicate<int> predicate)
    {
        var remaining = Enumerable.Range(beginIndex, Math.Max(0, endIndex - beginIndex + 1)).ToList();
        while (remaining.Count > 0)
        {
            var position = Rng.Game.Range(0, remaining.Count);
            if (!predicate(remaining[position]))
                return;

            remaining.RemoveAt(position);
        }
    }

    private sealed class ToolState
    {
        public HostDisplayMetrics? displayMetrics;
        public int seed;
        public bool useSeed;
    }
}
