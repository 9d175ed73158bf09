namespace OrbitSnap.Foundation;

/// <summary>
/// Marks a flag of a save record that turns true once something has been paid, such as a gift or a reward box. When it
/// does not read in a damaged record it counts as true, never as an older save has it: the save before may date from
/// before the payment.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PaidMarkAttribute : Attribute;
