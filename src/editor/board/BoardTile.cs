namespace OrbitSnap.Editor;

/// <summary>The pooled socket that marks a cell of the editing board.</summary>
public static class BoardTile
{
    public const string Template = "DefaultBoard";

    /// <summary>Behind every part of a bubble in the same cell.</summary>
    private const float Depth = 1;

    public static void Register() => RQPool.RegisterTemplate(
        Template, () => new SceneObject(Template) { new RQRecycler(), new Sprite("editor_cell", 1, 1).At(0, 0, Depth) });
}
