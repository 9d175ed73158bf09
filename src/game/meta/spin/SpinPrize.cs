namespace OrbitSnap.Meta;

/// <summary>One segment of the wheel.</summary>
/// <param name="VideoMultiplier">What a watched video multiplies the count by; 1 when none is offered.</param>
/// <param name="KindWeight">In place of <paramref name="Weight"/> for a player who is short of coins.</param>
public sealed record SpinPrize(string ItemId, int Count, string Sprite, int VideoMultiplier, int KindWeight, int Weight);
