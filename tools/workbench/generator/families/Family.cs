namespace OrbitSnap.Workbench.Generator;

/// <summary>One idea for a board's shape, which its drawing varies by chance.</summary>
public sealed record Family(Action<Sketch> Draw, bool IsMirrored = true)
{
    public static IReadOnlyList<Family> All { get; } =
        [.. Silhouettes.All, .. Arches.All, .. Hangings.All, .. Corridors.All, .. Rings.All, .. Nets.All, .. Exhibits.All];

    public string Name => Draw.Method.Name;
}
