/*
 * Makes tweens that move, scale, turn, fade or tint what they are called on. Apart from the path,
 * each hands a ValueTween a way to read the property, a way to write it and a way to blend two
 * values. These functions capture nothing: they get the target as a plain object, which Of and
 * Drawn cast back. The base constructor adds the tween to the current world, so a call is enough
 * to start it.
 */
namespace OrbitSnap.Engine;

/// <summary>Tweens of an object's pose and a renderer's colour. Their target is that object or renderer.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float duration) =>
            new(target, static it => Of(it).Position, static (it, value) => Of(it).Position = value, Vector3.Lerp, end, duration);

        // Writes all three coordinates, so beside a running TweenLocalX or TweenLocalY on the same
        // object the one that writes last wins.
        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float duration) => new(
            target, static it => Of(it).LocalPosition, static (it, at) => Of(it).LocalPosition = at, Vector3.Lerp, end, duration);

        // The setter reads the position afresh and replaces X alone, so a TweenLocalY or other
        // code may move the object along the other axes at the same time.
        public ValueTween<float> TweenLocalX(float end, float duration) => target.TweenNumber(
            static it => Of(it).LocalPosition.X,
            static (it, x) => Of(it).LocalPosition = Of(it).LocalPosition with { X = x },
            end,
            duration);

        public ValueTween<float> TweenLocalY(float end, float duration) => target.TweenNumber(
            static it => Of(it).LocalPosition.Y,
            static (it, y) => Of(it).LocalPosition = Of(it).LocalPosition with { Y = y },
            end,
            duration);

        public ValueTween<Vector2> TweenScale(Vector2 end, float duration) => new(
            target, static it => Of(it).LocalScale, static (it, value) => Of(it).LocalScale = value, Vector2.Lerp, end, duration);

        // One factor for both axes: 1.5 scales to (1.5, 1.5).
        public ValueTween<Vector2> TweenScale(float uniform, float duration) => target.TweenScale(new Vector2(uniform), duration);

        /// <summary>To a local angle: by the shortest way, or else through every degree between, full turns included.</summary>
        public ValueTween<float> TweenRotation(float degrees, float duration, bool shortestWay = true) => new(
            target,
            static it => Of(it).LocalRotation,
            static (it, value) => Of(it).LocalRotation = value,
            shortestWay ? static (from, to, t) => from + Mathf.DeltaAngle(from, to) * t : float.Lerp,
            degrees,
            duration);

        public ValueTween<float> TweenOpacity(float end, float duration) =>
            target.TweenNumber(static it => Of(it).Opacity, static (it, value) => Of(it).Opacity = value, end, duration);

        /// <summary>From where the object is along world points, at an even speed before easing.</summary>
        public Tween TweenPath(Vector3[] points, float duration, PathShape shape = PathShape.Smooth) =>
            new PathTween(target, points, shape, duration);

        // float.Lerp does not clamp, which leaves room for eases that overshoot: from 0 to 10, a
        // progress of 1.1 gives 11.
        private ValueTween<float> TweenNumber(Func<object?, float> get, Action<object?, float> set, float end, float duration) =>
            new(target, get, set, float.Lerp, end, duration);
    }

    extension(Renderer target)
    {
        // The target is the renderer and not its scene object, so Tween.Kill must be given the
        // renderer, or an id set with WithId, to find this tween.
        public ValueTween<Color> TweenColor(Color end, float duration) => new(
            target, static it => Drawn(it).Color, static (it, value) => Drawn(it).Color = value, Color.Lerp, end, duration);

        public ValueTween<float> TweenAlpha(float end, float duration) =>
            new(target, static it => Drawn(it).Alpha, static (it, value) => Drawn(it).Alpha = value, float.Lerp, end, duration);
    }

    /// <summary>
    /// The exclamation mark checks nothing at run time: a null passes the cast and fails only where
    /// the property is used, while an object of another type fails here.
    /// </summary>
    private static SceneObject Of(object? subject) => (SceneObject)subject!;

    private static Renderer Drawn(object? subject) => (Renderer)subject!;
}
