namespace OrbitSnap.Screens;

/// <summary>A shaped hole closes on the old scene and, after a moment of darkness, opens on the new one.</summary>
public abstract class IrisTransition(string mode) : Transition
{
    private const float ClosedSeconds = 0.2f;

    public override string Name => mode;

    public override Steps CoTransitionIn(float duration)
    {
        yield return Wait.Seconds(ClosedSeconds);
        GUISceneSpotlight.Hide(duration, mode);
        yield return Wait.Seconds(duration);
    }

    public override Steps CoTransitionOut(float duration)
    {
        GUISceneSpotlight.Show(duration, mode);
        yield return Wait.Seconds(duration);
    }
}

public sealed class SpotlightTransition() : IrisTransition(GUISceneSpotlight.CircleMode);

public sealed class StarSpotlightTransition() : IrisTransition(GUISceneSpotlight.StarMode);

public sealed class HexagonSpotlightTransition() : IrisTransition(GUISceneSpotlight.HexagonMode);

public sealed class CustomTransition() : IrisTransition(GUISceneSpotlight.CustomMode);
