namespace OrbitSnap.Engine;

/// <summary>A number drawn anew each time. Written as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Rng rng) => Min == Max ? Min : rng.Range(Min, Max);
}
