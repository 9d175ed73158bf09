namespace OrbitSnap.Foundation;

/// <summary>Where a strip lies relative to the path that it follows.</summary>
public enum LineOffset
{
    Centered,
    Inner,
    Outer,
}
