namespace OrbitSnap.Engine;

/// <summary>A random generator (SplitMix64) that gives the same numbers from the same seed on every machine.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>For whatever decides an outcome.</summary>
    public static Rng Game => World.Current.State<Generators>().Game;

    /// <summary>For whatever is only seen or heard, so that a change of art never changes a level's outcome.</summary>
    public static Rng Effects => World.Current.State<Generators>().Effects;

    /// <summary>Starts the sequence anew.</summary>
    public void Reseed(long newSeed) => state = (ulong)newSeed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From min up to, but not including, max; min when there is no such number.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Fraction();

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }

    private sealed class Generators
    {
        public Rng Game { get; } = new(World.Current.Settings.Seed);
        public Rng Effects { get; } = new(~(long)World.Current.Settings.Seed << 32);
    }
}
