namespace OrbitSnap.Engine;

/// <summary>A picture that a renderer can sample. Immutable, so one instance serves every world and thread.</summary>
public abstract class Texture
{
    /// <summary>
    /// Produces the pixels; a renderer asks once and keeps its own copy. <paramref name="density"/> is the number of
    /// output pixels to a logical pixel, which lets a texture with several resolutions pick the one that looks best.
    /// </summary>
    public abstract Bitmap Load(float density);

    /// <summary>The same pixels as <see cref="Load"/>, for reading a few rows at a time.</summary>
    public virtual PixelStream Open(float density)
    {
        var bitmap = Load(density);
        return new PixelStream(bitmap.Width, bitmap.Height, new MemoryStream(bitmap.Pixels));
    }

    /// <summary>Which resolution <see cref="Load"/> gives at a density; a renderer loads again when it changes.</summary>
    public virtual float Resolution(float density) => 1;
}
