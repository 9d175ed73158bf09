namespace OrbitSnap.Engine;

/// <summary>A picture of the atlas.</summary>
public class Sprite(SpriteFrame frame) : Renderer
{
    private Vector2? size;

    public Sprite(string name) : this(Resources.Sprite(name)) { }

    /// <summary>Stretched to a size in world units.</summary>
    public Sprite(string name, float width, float height) : this(name) => size = new Vector2(width, height);

    public SpriteFrame Frame { get; set; } = frame;

    public string SpriteName
    {
        get => Frame.Name;
        set => Frame = Resources.Sprite(value);
    }

    /// <summary>In world units; the picture's own size until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? Frame.Size;
        set => size = value;
    }

    /// <summary>The point that lies on the object, in fractions of the size from the lower left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public override Rect LocalBounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    protected internal override string DefaultName => Frame.Name;

    /// <summary>A plain rectangle of one colour.</summary>
    public static Sprite Solid(float width, float height, Color color) => new(SpriteFrame.White, width, height) { Color = color };

    protected internal override void Draw(Painter painter) => painter.Quad(Frame.Texture, LocalBounds, Frame.Uv, Color.White);
}
