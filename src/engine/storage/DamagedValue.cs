namespace OrbitSnap.Engine;

/// <summary>
/// A key whose member of the stored file did not read whole, or may have gone with the damage: its reader tells it from
/// an absent key and mends it as any damaged value, from the save before. Nothing of the member's own text is kept, since
/// damage may have changed it into another value that reads. Until it is mended it is stored as damage, with what the
/// save before held, so that a later run mends it by the same rule.
/// </summary>
/// <param name="Earlier">What the save before held under the key; null when it held nothing.</param>
public sealed record DamagedValue(object? Earlier);
