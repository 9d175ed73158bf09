namespace OrbitSnap.Meta;

/// <summary>
/// The road through one row of slots: a stretch from each level to the next, golden as far as the player has come.
/// </summary>
public sealed class LevelLine(Sprite[] stretches) : RQRecycler
{
    public const string TemplateName = "LevelLine";

    /// <summary>From the ball of the row's first level to the line's own origin.</summary>
    private static readonly Vector3 Offset = new(0, -0.95f, 0.2f);

    public static Vector3 Origin(int firstLevel) => MapGeometry.BallPosition(firstLevel) with { X = 0 } + Offset;

    public static string StretchSprite(int slot, bool isLit) => $"map_road_{NumberText.Plain(slot)}{(isLit ? "_lit" : "")}";

    /// <summary>Lies down under the row that begins at a level. The road ends behind the sign beyond the last one.</summary>
    public void Show(int firstLevel, MapProgress progress)
    {
        Owner.At(Origin(firstLevel)).Scaled(1);
        for (var slot = 0; slot < stretches.Length; slot++)
        {
            stretches[slot].Owner.Active = firstLevel + slot <= progress.LevelCount;
            stretches[slot].SpriteName = StretchSprite(slot, isLit: firstLevel + slot < progress.LastUnlocked);
        }
    }
}
