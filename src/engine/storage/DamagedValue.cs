namespace OrbitSnap.Engine;

/// <summary>
/// A key that no copy of the last save holds whole: its reader tells it from an absent key and mends it, from what its
/// own text still reads as and from what an older save held. Until it is mended it is stored as damage, with all of
/// that, so that a later run mends it by the same rule.
/// </summary>
/// <param name="Own">What the damaged member still reads as in the file, if it reads as one: damage may have changed it.</param>
/// <param name="Earlier">What an older save held under the key; null when none is at hand or it held nothing.</param>
/// <param name="OwnInCopy">What it still reads as in the copy of the same save, where that is something else.</param>
public sealed record DamagedValue(object? Own, object? Earlier, object? OwnInCopy = null);
