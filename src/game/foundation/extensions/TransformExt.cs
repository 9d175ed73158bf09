/*
 * Adds shorthand for moving and scaling a scene object and for reaching a component below it. The
 * position setters change a copy of the local position and assign it back whole, so untouched
 * coordinates survive.
 */
namespace OrbitSnap.Korvane;

/// <summary>Changes to single coordinates of an object's local pose; the others keep their values.</summary>
public static class TransformExt
{
    extension(SceneObject target)
    {
        public void SetLocalPositionXY(float x, float y) => target.LocalPosition = target.LocalPosition with { X = x, Y = y };

        public void SetLocalPositionX(float x) => target.LocalPosition = target.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => target.LocalPosition = target.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => target.LocalPosition = target.LocalPosition with { Z = z };

        // Adds to the current value, so calls accumulate: 2 and then 3 move x by 5.
        public void AddLocalPositionX(float x) => target.LocalPosition += new Vector3(x, 0, 0);

        public void AddLocalPositionY(float y) => target.LocalPosition += new Vector3(0, y, 0);

        public void AddLocalPositionZ(float z) => target.LocalPosition += new Vector3(0, 0, z);

        public void SetLocalScaleXY(float x, float y) => target.LocalScale = new Vector2(x, y);

        // Gives null when no descendant lies at the path.
        public T? GetChildComponentNamed<T>(string path) where T : class => target.FindByPath(path)?.Get<T>();
    }
}
