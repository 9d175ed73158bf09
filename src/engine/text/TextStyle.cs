namespace OrbitSnap.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>The line of a block of text that lies on its object.</summary>
public enum TextAnchor
{
    Middle,
    Top,
    Bottom,
}

/// <summary>How text is lettered. Make variants with <c>with</c>.</summary>
public sealed record TextStyle
{
    public string Font { get; init; } = Engine.Font.Heavy;

    /// <summary>The em, in world units.</summary>
    public float Size { get; init; } = 0.6f;

    public Color Fill { get; init; } = Color.White;

    /// <summary>Makes the fill a gradient from <see cref="Fill"/> down to this.</summary>
    public Color? FillBottom { get; init; }

    public Color Outline { get; init; } = Color.Clear;

    /// <summary>How far the outline is repeated below the letters, in ems.</summary>
    public float Shadow { get; init; }

    /// <summary>From baseline to baseline, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Extra room after each character, in ems.</summary>
    public float Tracking { get; init; }
}
