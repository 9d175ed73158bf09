/*
 * Tweens the alpha of one black sprite, seen through a camera of its own: FadeOut goes to the
 * alpha it is given, and FadeIn is the same call with 0.
 */
namespace OrbitSnap.Screens;

/// <summary>A wash of black over everything on the screen.</summary>
public sealed class GUISceneFader : SingletonComponent<GUISceneFader>
{
    /// <summary>
    /// This is 200 above the iris's camera, which lies 100 below the indicator's.
    /// </summary>
    private const float CameraDepth = IndicatorWithMessage.CameraDepth + 100;
    private const float InitialAlpha = 0.3f;

    private readonly Sprite wash = Sprite.Solid(Screen.UnitsHigh, Screen.UnitsHigh, Color.Black.WithAlpha(InitialAlpha));

    public Color fadeColor => wash.Color;

    public static void FadeIn(float sec) => FadeOut(sec, 0);

    public static void FadeOut(float sec, float alpha) => Instance.wash.TweenColor(Color.Black.WithAlpha(alpha), sec);

    public static void ValidateInstance() => Instance.Idle();

    public override void Init() => Owner.With(new Camera { Depth = CameraDepth, Scope = Owner }, wash);
}
