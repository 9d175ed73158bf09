namespace OrbitSnap.Editor;

/// <summary>The two lists of colours among a level's rules, shown as rows of bubbles that begin at their object.</summary>
public static class ColorControls
{
    private const int MostFirstShots = 6;
    private const float ShotPitch = 0.71f;

    // The shots begin a little after their object, which leaves their row's longer caption its full size.
    private const float ShotsIndent = 0.12f;
    private const float SwitchPitch = 0.97f;
    private const float OffAlpha = 0.28f;

    /// <summary>A switch for each colour.</summary>
    public static SceneObject InPlay(EditLevelConditions conditions) =>
        new("colours") { Enum.GetValues<BubbleColor>().Select(color => Switch(conditions, color)) };

    /// <summary>A click on a shot gives it the next colour; two keys shorten and lengthen the row.</summary>
    public static SceneObject FirstShots(EditLevelConditions conditions)
    {
        return new SceneObject("first shots")
        {
            Enumerable.Range(0, MostFirstShots).Select(place => Shot(conditions, place)),
            Controls.GlyphKey("glyph_minus", Shorten).At(4.82f, 0),
            Controls.GlyphKey("glyph_plus", Lengthen).At(5.49f, 0),
        };

        void Shorten() => conditions.fixedBubble = [.. conditions.fixedBubble.SkipLast(1)];

        void Lengthen()
        {
            if (conditions.fixedBubble.Count < MostFirstShots)
                conditions.fixedBubble.Add(conditions.color.FirstOrDefault());
        }
    }

    private static SceneObject Switch(EditLevelConditions conditions, BubbleColor color)
    {
        var (bubble, tick) = (Ui.Picture(SpriteOf(color), Controls.Height), Ui.Picture("ui_tick", 0.46f).At(0.28f, -0.24f));
        return Controls.Touchable(color.ToString(), Toggle, SwitchPitch, bubble, tick)
            .At(((int)color + 0.5f) * SwitchPitch, 0)
            .With(new Follower(() => (bubble.Alpha, tick.Alpha) = conditions.color.Contains(color) ? (1f, 1f) : (OffAlpha, 0)));

        void Toggle()
        {
            // A number that is no colour can only have come from a file, and has no switch by which it could go.
            var others = conditions.color.Where(other => other != color && Enum.IsDefined(other));
            conditions.color = conditions.color.Contains(color) ? [.. others] : [.. others.Append(color).Order()];
        }
    }

    private static SceneObject Shot(EditLevelConditions conditions, int place)
    {
        var bubble = Ui.Picture("editor_cell", ShotPitch - 0.03f);
        return Controls.Touchable($"shot{place + 1}", Cycle, ShotPitch, bubble)
            .At(ShotsIndent + (place + 0.5f) * ShotPitch, 0)
            .With(new Follower(() => bubble.SpriteName = IsSet() ? SpriteOf(conditions.fixedBubble[place]) : "editor_cell"));

        bool IsSet() => place < conditions.fixedBubble.Count;

        void Cycle()
        {
            if (IsSet())
                conditions.fixedBubble[place] = (BubbleColor)(((uint)conditions.fixedBubble[place] + 1) % ColorCode.ColorCount);
            else
                conditions.fixedBubble.Add(conditions.color.FirstOrDefault());
        }
    }

    private static string SpriteOf(BubbleColor color) =>
        BubbleSprites.Plain(ColorCode.IsSingle((int)color) ? (int)color : ColorCode.Random);
}
