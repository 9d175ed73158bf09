namespace OrbitSnap.Sdl;

/// <summary>A logical canvas, as large as fits in the middle of an output.</summary>
public readonly record struct Letterbox(Vector2 Canvas, Vector2 Output)
{
    /// <summary>Output pixels to a logical pixel.</summary>
    public float Scale => MathF.Min(Output.X / Canvas.X, Output.Y / Canvas.Y);

    /// <summary>The canvas in whole pixels of the output.</summary>
    public Rect Viewport
    {
        get
        {
            var size = Vector2.Max(Vector2.Round(Canvas * Scale), Vector2.One);
            var corner = Vector2.Truncate((Output - size) / 2);
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>The logical position of a point of the output; beyond the canvas for a point on the bars.</summary>
    public Vector2 ToCanvas(Vector2 point) => (point - Viewport.Min) / Viewport.Size * Canvas;
}
