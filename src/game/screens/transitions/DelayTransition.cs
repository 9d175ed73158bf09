namespace OrbitSnap.Screens;

/// <summary>A plain cut, with a pause on either side.</summary>
public sealed class DelayTransition : Transition
{
    public const string Kind = "Delay";

    public override string Name => Kind;

    public override Steps CoTransitionIn(float duration) => CoTransitionOut(duration);

    public override Steps CoTransitionOut(float duration)
    {
        if (duration > 0)
            yield return Wait.Seconds(duration);
    }
}
