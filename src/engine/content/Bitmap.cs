namespace OrbitSnap.Engine;

/// <summary>Pixels in memory: premultiplied RGBA bytes, top row first. Do not change them once they have been drawn.</summary>
public sealed class Bitmap(int width, int height, byte[] pixels) : Texture
{
    public Bitmap(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels;

    public override Bitmap Load(float density) => this;
}
