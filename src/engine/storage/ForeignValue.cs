namespace OrbitSnap.Engine;

/// <summary>
/// A stored value of a kind that the store does not hold (true, a list, an object): kept as it stood, so that whoever
/// reads its key can tell it from an absent one, and written back unchanged.
/// </summary>
public sealed record ForeignValue(string Json)
{
    public override string ToString() => Json;
}
