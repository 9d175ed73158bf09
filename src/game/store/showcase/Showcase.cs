namespace OrbitSnap.Store;

/// <summary>The pieces with which the store's popups show off what they offer.</summary>
public static class Showcase
{
    public const float Width = 8.2f;
    public const float Height = 5.2f;

    private const float WindowRim = 0.12f;

    /// <summary>A window on the night, with a picture that breathes before turning rays.</summary>
    /// <param name="sky">The ending of a "store_sky_" sprite's name.</param>
    public static SceneObject Window(string sky, Sprite picture, bool isFestive = true) => Ui.Group(
        "showcase",
        Ui.Picture($"store_sky_{sky}"),
        Ui.Group(
            "light",
            new ClipArea(Width - 2 * WindowRim, Height - 2 * WindowRim),
            isFestive ? Ui.Shine(8.6f, Color.White.WithAlpha(0.5f)) : Ui.Glow(7, Color.White.WithAlpha(0.35f)).Owner),
        picture.With(new AnimateDirection { nextScale = new Vector2(1.025f), duration = 1.4f }),
        Ui.Twinkles(Width - 1, Height - 1).Also(it => it.Owner.Active = isFestive));

    /// <summary>A throbbing rosette with a word or two on it.</summary>
    public static Sprite Sticker(string text) => Ui.Picture("store_sticker").Turned(12).With(
        Ui.Text(text, Hue.Red.Lettering(0.46f) with { LineHeight = 1 }, maxWidth: 1.4f).At(0, 0.06f),
        new AnimateDirection { nextScale = new Vector2(1.07f), duration = 0.7f });
}
