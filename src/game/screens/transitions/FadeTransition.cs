/*
 * Starts the fader's tween and then waits for the same duration, because the call that starts the
 * tween does not wait for it.
 */
namespace OrbitSnap.Screens;

/// <summary>Through black.</summary>
public sealed class FadeTransition : Transition
{
    public override string Name => "Fade";

    public override Steps CoTransitionIn(float duration)
    {
        GUISceneFader.FadeIn(duration);
        yield return Wait.Seconds(duration);
    }

    public override Steps CoTransitionOut(float duration)
    {
        GUISceneFader.FadeOut(duration, 1);
        yield return Wait.Seconds(duration);
    }
}
