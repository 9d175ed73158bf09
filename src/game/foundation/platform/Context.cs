namespace OrbitSnap.Korvane;

/// <summary>The live components of the platform's holder object. Each fills its own slot when it wakes.</summary>
public static class Context
{
    public static PlatformContext? RQPlatform { get => Live.RQPlatform; set => Live.RQPlatform = value; }

    public static TarrickContext? Tarrick { get => Live.Tarrick; set => Live.Tarrick = value; }

    public static FlurryHelper? Flurry { get => Live.Flurry; set => Live.Flurry = value; }

    /// <summary>Stays empty: the analytics hook is static and needs no instance.</summary>
    public static VEMLAHelper? VEMLA { get => Live.VEMLA; set => Live.VEMLA = value; }

    private static Slots Live => World.Current.State<Slots>();

    private sealed class Slots
    {
        public PlatformContext? RQPlatform;
        public TarrickContext? Tarrick;
        public FlurryHelper? Flurry;
        public VEMLAHelper? VEMLA;
    }
}
