namespace OrbitSnap.Screens;

/// <summary>A wave of swelling bubbles that rises over the whole screen, and then rises off it again.</summary>
public sealed class BubbleWipe : Renderer
{
    private const float CameraDepth = IndicatorWithMessage.CameraDepth - 1;
    private const float Pitch = 1.3f;
    private const float RowHeight = Pitch * 0.866f;

    // Wide enough that full bubbles leave no gap between them.
    private const float FullSize = Pitch * 1.35f;

    /// <summary>The share of a sweep that one bubble takes to swell or to shrink.</summary>
    private const float SwellShare = 0.36f;

    private const int Reach = 5;
    private const int Rows = 9;

    private static readonly Color Low = Color.Hex(0x7440E0);
    private static readonly Color High = Color.Hex(0x2A1684);

    private readonly SpriteFrame bubble = Resources.Sprite("ui_dot");

    // 0 before the wave, 1 with the screen covered, 2 after it.
    private float phase;

    public override Rect LocalBounds => NightSky.Area;

    /// <summary>Outside every screen and over them all. It is destroyed once it has uncovered the screen.</summary>
    public static BubbleWipe Cover(float seconds)
    {
        var wipe = new BubbleWipe();
        Ui.Group("wipe", new Camera { Depth = CameraDepth }.At(0, 0), wipe).Spawn();
        wipe.Sweep(from: 0, seconds);
        return wipe;
    }

    public void Uncover(float seconds) => Sweep(from: 1, seconds).OnComplete(Owner.Destroy);

    protected override void Draw(Painter painter)
    {
        for (var row = -Rows; row <= Rows; row++)
        {
            var height = Mathf.InverseLerp(-Rows, Rows, row);
            for (var column = -Reach; column <= Reach; column++)
            {
                var center = new Vector2((column + (row & 1) / 2f) * Pitch, row * RowHeight);
                var size = FullSize * Swell(0.85f * height + 0.15f * MathF.Abs(center.X) / (Reach * Pitch + Pitch));
                if (size > 0)
                    painter.Sprite(bubble, center, new Vector2(size), 0, Color.Lerp(Low, High, height));
            }
        }
    }

    /// <param name="lag">How late the wave reaches the bubble, from 0 to 1.</param>
    private float Swell(float lag)
    {
        var passed = Mathf.Clamp01(((phase > 1 ? phase - 1 : phase) - lag * (1 - SwellShare)) / SwellShare);
        return phase > 1 ? 1 - passed : passed;
    }

    private Tween Sweep(float from, float seconds)
    {
        Tween.Kill(this);
        phase = from;
        return Tween.To(() => phase, value => phase = value, from + 1, seconds).Eased(Ease.Linear).WithTarget(this);
    }
}
