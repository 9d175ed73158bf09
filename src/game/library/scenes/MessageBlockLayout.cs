namespace OrbitSnap.Library;

/// <summary>The veil that stands in for a blur: night blue, with a faint light in its middle.</summary>
public static class MessageBlockLayout
{
    private static readonly Color Veil = Color.Hex(0x140C3C, 0.8f);
    private static readonly Color Light = Color.Hex(0x8F7BFF, 0.22f);

    public static void Register() => Resources.RegisterTemplate(SceneBlur.ReplacementTemplate, Build);

    // The block scales its parts to the view: a size of 1 is the whole of it for the plane, and its width for the circle.
    public static SceneObject Build() => new(SceneBlur.ReplacementTemplate)
    {
        Sprite.Solid(1, 1, Veil).At(0, 0, 3).Keep(out var plane),
        new Sprite("ui_glow", 1.4f, 1.4f) { Color = Light }.At(0, 0, 2).Keep(out var circle),
        new Label("", new TextStyle { Size = 2.4f }).At(0, 0).Keep(out var message),
        new MessageBlock { plane = plane.Owner, circle = circle.Owner, message = message.Owner },
    };
}
