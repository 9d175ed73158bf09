/*
 * Makes tweens that belong to no particular object, and ends or finds running ones by id or target
 * through the current world's runner. The To overloads wrap the caller's getter and setter so that
 * they ignore the target they are handed, which is null. Such a tween is not ended by the
 * destruction of an object, and can be found by Kill only after WithId or WithTarget.
 */
namespace OrbitSnap.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// Starts empty with no duration, so add its parts before the runner first advances it: an
    /// empty one completes at once.
    /// </summary>
    public static Sequence Sequence() => new();

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(null, _ => get(), (_, value) => set(value), float.Lerp, end, duration);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(null, _ => get(), (_, value) => set(value), Vector2.Lerp, end, duration);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(null, _ => get(), (_, value) => set(value), Vector3.Lerp, end, duration);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(null, _ => get(), (_, value) => set(value), Color.Lerp, end, duration);

    /// <summary>Kills every tween with that id or target, other than those inside a sequence.</summary>
    public static void Kill(object idOrTarget) => World.Current.Tweens.ForEach(idOrTarget, static tween => tween.Kill());

    /// <summary>Completes every tween with that id or target, other than those inside a sequence.</summary>
    public static void Complete(object idOrTarget, bool withCallbacks = false) => World.Current.Tweens.ForEach(
        idOrTarget,
        withCallbacks ? static tween => tween.Complete(true) : static tween => tween.Complete());

    public static bool IsTweening(object idOrTarget) => World.Current.Tweens.Has(idOrTarget);
}
