namespace OrbitSnap.Play;

/// <summary>The colours of a level, as a row of bubbles on the rim of a planet: the middle ones stand highest.</summary>
public sealed class ColorRow : Component
{
    private const float Pitch = 1.15f;

    // How far a bubble sinks for its distance from the middle, squared.
    private const float Curve = 0.06f;

    /// <summary>One for each colour that a level may have. Each bobs inside a holder of its own, which the row places.</summary>
    public required IReadOnlyList<Sprite> bubbles { get; init; }

    public void Show(IReadOnlyList<int> colors)
    {
        foreach (var (i, bubble) in bubbles.Index())
        {
            var holder = bubble.Owner.Parent!;
            holder.Active = i < colors.Count;
            if (!holder.Active)
                continue;
            var x = (i - (colors.Count - 1) / 2f) * Pitch;
            holder.LocalPosition = new Vector3(x, -Curve * x * x, 0);
            bubble.SpriteName = BubbleSprites.Plain(colors[i]);
        }
    }
}
