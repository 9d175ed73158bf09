namespace OrbitSnap.Screens;

public static partial class Ui
{
    private const float WindowRim = 0.25f;

    /// <summary>A picture of the sky on the cream card. The pieces play in it, and are cut off at its rim.</summary>
    public static Sprite Window(string sky, params ReadOnlySpan<Piece> pieces)
    {
        var window = Picture(sky);
        return window.With(Group("view", pieces).With(new ClipArea(window.Size.X - WindowRim, window.Size.Y - WindowRim)));
    }

    /// <summary>A word or two on a golden seal, stuck on at a slant.</summary>
    public static SceneObject Seal(string text, float size = 0.7f) => Group(
        "seal",
        Picture("card_seal").With(new Spin(12)),
        Text(text, Hue.Red.Lettering(size) with { LineHeight = 1 }, maxWidth: 1.2f).Turned(10));
}
