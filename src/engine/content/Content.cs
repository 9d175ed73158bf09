namespace OrbitSnap.Engine;

/// <summary>Everything that the bake made. Read-only and safe to share between worlds on different threads.</summary>
public abstract class Content
{
    public abstract IEnumerable<SpriteFrame> Sprites { get; }

    public abstract SpriteFrame? FindSprite(string name);

    /// <summary>The font <see cref="Font.Heavy"/> or <see cref="Font.Body"/>.</summary>
    public abstract Font GetFont(string name);

    /// <summary>The bytes of a baked file, by its path with forward slashes; null when there is none.</summary>
    public abstract byte[]? ReadBytes(string path);
}
