namespace OrbitSnap.Puzzle;

/// <summary>Marks a pooled effect of a popping paint bubble; it has no behaviour.</summary>
public sealed class PaintMatchEffectHandler : RQRecycler;
