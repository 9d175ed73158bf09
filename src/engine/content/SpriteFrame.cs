namespace OrbitSnap.Engine;

/// <summary>One named picture of an atlas.</summary>
/// <param name="Uv">Its place on the texture, 0..1 with v running down.</param>
/// <param name="Size">Its natural size in world units.</param>
/// <param name="Border">The margins that keep their size when it is stretched, in world units.</param>
public sealed record SpriteFrame(string Name, Texture Texture, Rect Uv, Vector2 Size, Margins Border = default)
{
    /// <summary>A solid white picture on the shared page, for untextured geometry.</summary>
    public const string White = "white";
}

public readonly record struct Margins(float Left, float Top, float Right, float Bottom);
