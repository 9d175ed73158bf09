namespace OrbitSnap.Engine;

/// <summary>
/// Words for writing trees of objects as nested initialisers. Used on a component, they give it an object of its own:
/// <code>
/// new SceneObject("panel")
/// {
///     new SlicedSprite("card", 8, 6),                      // on "panel" itself
///     new Label("0").At(0, 2, -1).Keep(out var score),     // on a child
///     new ScoreHandler { text = score },
/// }.At(0, 1);
/// </code>
/// </summary>
public static class Layout
{
    extension(SceneObject target)
    {
        public SceneObject At(float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position) => target.Also(it => it.LocalPosition = position);

        public SceneObject Scaled(float uniform) => target.Scaled(uniform, uniform);

        public SceneObject Scaled(float x, float y) => target.Also(it => it.LocalScale = new Vector2(x, y));

        public SceneObject Turned(float degrees) => target.Also(it => it.LocalRotation = degrees);

        public SceneObject Named(string name) => target.Also(it => it.Name = name);

        public SceneObject Inactive() => target.Also(it => it.Active = false);

        /// <summary>Adds components and children to an object that was made elsewhere.</summary>
        public SceneObject With(params ReadOnlySpan<Piece> pieces)
        {
            foreach (var piece in pieces)
                piece.AddTo(target);
            return target;
        }
    }

    extension<T>(T component) where T : Component
    {
        public T At(float x, float y, float z = 0) => component.At(new Vector3(x, y, z));

        public T At(Vector3 position) => component.OnOwnObject(it => it.At(position));

        public T Scaled(float uniform) => component.Scaled(uniform, uniform);

        public T Scaled(float x, float y) => component.OnOwnObject(it => it.Scaled(x, y));

        public T Turned(float degrees) => component.OnOwnObject(it => it.Turned(degrees));

        public T Named(string name) => component.OnOwnObject(it => it.Named(name));

        public T Inactive() => component.OnOwnObject(it => it.Inactive());

        /// <summary>Adds components and children to the component's object.</summary>
        public T With(params Piece[] pieces) => component.OnOwnObject(it => it.With(pieces));

        private T OnOwnObject(Func<SceneObject, SceneObject> change)
        {
            if (!component.HasOwner)
                new SceneObject(component.DefaultName).Add(component);
            change(component.Owner);
            return component;
        }
    }

    /// <summary>Names a part of the tree, for wiring it to a handler further down.</summary>
    public static T Keep<T>(this T value, out T kept) where T : class => kept = value;

    public static T Also<T>(this T value, Action<T> change) where T : class
    {
        change(value);
        return value;
    }
}
