namespace OrbitSnap.Screens;

public static partial class Ui
{
    private const float TrackRim = 0.11f;

    /// <summary>A bar in its track: green, or blue, gold or purple. The track suits the cream card, or else the night.</summary>
    public static SlicedSprite ProgressBar(
        out KitProgress fill, float width, float height = 0.75f, Hue? hue = null, bool onDark = false)
    {
        var track = Panel(onDark ? "ui_track_dark" : "ui_track", width, height);
        fill = new KitProgress($"ui_fill_{(hue ?? Hue.Green).Name}", width - 2 * TrackRim, height - 2 * TrackRim);
        fill.BorderScale = fill.Size.Y / fill.Frame.Size.Y;
        track.BorderScale = height / track.Frame.Size.Y;
        return track.With(fill.At(0, 0));
    }

    /// <summary>A small count or mark for the corner of something: red, or green or gold.</summary>
    public static SlicedSprite Badge(string text, out Label label, Hue? hue = null, float width = 0.85f)
    {
        hue ??= Hue.Red;
        label = Text(text, hue.Lettering(0.44f) with { Shadow = 0 }, width - 0.28f).At(0, 0.02f);
        return Panel($"ui_badge_{hue.Name}", width, 0.78f).With(label);
    }

    /// <summary>A clock and the time left, for a <see cref="Countdown"/>.</summary>
    public static SlicedSprite Timer(out Label time) => Pill(3.9f).With(
        Picture("glyph_clock", 0.66f).Also(it => it.Color = Palette.Gold).At(-1.42f, 0),
        Text(NumberText.Duration(TimeSpan.Zero), TextStyles.Outlined.Sized(0.52f), 2.6f).At(0.35f, 0.01f).Keep(out time));

    /// <summary>The player's coins, with a plus button when <paramref name="onAdd"/> is given.</summary>
    public static ItemCounter Counter(string? onAdd = null, float width = 4)
    {
        var (end, plusRoom) = (width / 2 - 0.35f, onAdd == null ? 0 : 0.6f);
        var icon = Picture(UiSprites.Coin, 1.25f).At(-end, 0);
        var text = Text("0", maxWidth: width - 1.45f - plusRoom).At(0.35f - plusRoom / 2, 0.02f);
        var counter = new ItemCounter(icon, text).With(Pill(width, 1), text, icon);
        return onAdd == null ? counter : counter.With(RoundButton("glyph_plus", onAdd, Hue.Green, 1.1f).At(end, 0));
    }

    /// <summary>A button in the shape of a box. Its handler, or a <see cref="Toggle"/>, shows and hides the tick.</summary>
    public static SceneObject CheckBox(string onClick, out Sprite tick)
    {
        var box = Picture("ui_checkbox");
        return Touchable(onClick, box.Size.X, box.Size.Y, box, Picture("ui_tick", 1.1f).At(0.1f, 0.1f).Keep(out tick));
    }
}
