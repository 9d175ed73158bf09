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

    /// <summary>
    /// The same bytes, for a file that is read in place and over a long time, like music. A big file on disk is mapped
    /// rather than read: its pages come in as they are touched, and the system may drop them again.
    /// </summary>
    public virtual ReadOnlyMemory<byte>? Map(string path) => ReadBytes(path) is { } bytes ? bytes : null;

    /// <summary>Makes sure that every file is there as the bake made it. It may run on any thread, beside reads.</summary>
    /// <exception cref="ContentException">A file is missing or damaged.</exception>
    public virtual void Check() { }

    /// <summary>Where a file lies, for a message that names it to a player.</summary>
    public virtual string Locate(string path) => path;
}
