namespace OrbitSnap.Engine;

/// <summary>Something that can be added to an object: a component or a child.</summary>
public readonly struct Piece
{
    private readonly object value;

    private Piece(object value) => this.value = value;

    public static implicit operator Piece(Component component) => new(component);

    public static implicit operator Piece(SceneObject child) => new(child);

    public void AddTo(SceneObject parent)
    {
        if (value is Component component)
            parent.Add(component);
        else
            parent.Add((SceneObject)value);
    }
}
