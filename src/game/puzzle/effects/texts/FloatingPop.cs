namespace OrbitSnap.Puzzle;

/// <summary>The life of a floating text or icon: it springs up, rises as it fades, and is destroyed.</summary>
public static class FloatingPop
{
    /// <summary>How far it rises in its last half.</summary>
    public const float Rise = 0.5f;

    /// <summary>How much larger than at rest it grows at the height of its spring, overshoot included.</summary>
    public const float Swell = 1.3f;

    private const float Beat = 0.15f;

    /// <summary>Its outline is light enough to become a dark shade of whatever tints it.</summary>
    public static readonly TextStyle Lettering = new() { Outline = Color.Hex(0x5858A0), Shadow = 0.07f, LineHeight = 1.05f };

    /// <param name="face">Fades to a clear white.</param>
    /// <param name="approach">How much nearer to the camera it comes as it rises.</param>
    public static Tween Play(SceneObject target, Renderer face, float approach = 0)
    {
        target.SetScale(0.5f);
        return Tween.Sequence()
            .Append(target.TweenScale(1.2f, Beat).Eased(Ease.OutBack))
            .Append(target.TweenScale(1, Beat))
            .Append(target.TweenPosition(target.Position + new Vector3(0, Rise, -approach), 2 * Beat))
            .Join(face.TweenColor(Color.White.WithAlpha(0), 2 * Beat))
            .OnComplete(target.Destroy);
    }
}
