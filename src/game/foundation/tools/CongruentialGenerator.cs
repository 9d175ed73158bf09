namespace OrbitSnap.Foundation;

/// <summary>The linear congruential step that the seeded generators share.</summary>
internal static class CongruentialGenerator
{
    public static long Advance(long seed) => unchecked(seed * 214013 + 2531011);

    /// <summary>Bits 16 to 30, which depend on the low 32 bits of the seed alone.</summary>
    public static int ValueOf(long seed) => (int)(seed >> 16) & 0x7FFF;
}
