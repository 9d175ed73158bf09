namespace OrbitSnap.Screens;

/// <summary>What is seen between two scenes: one effect before the old scene goes, and one after the new one has come.</summary>
public abstract class Transition
{
    /// <summary>Each half of a change locks input while it runs.</summary>
    public bool needLock { get; protected set; } = true;

    /// <summary>What <see cref="Scene.TransitionName"/> selects it by.</summary>
    public abstract string Name { get; }

    public static Transition[] AllKinds() =>
    [
        new FadeTransition(),
        new DelayTransition(),
        new SpotlightTransition(),
        new StarSpotlightTransition(),
        new HexagonSpotlightTransition(),
        new CustomTransition(),
        new InterstitialTransition(),
    ];

    public abstract Steps CoTransitionIn(float duration);

    public abstract Steps CoTransitionOut(float duration);

    /// <summary>Enters the scene that has just become current.</summary>
    public Steps TranslateIn(float duration, object? param) => CoLocked(Scene.CoEnter(CoTransitionIn(duration), param));

    /// <summary>Leaves the current scene.</summary>
    public Steps TranslateOut(float duration, SceneObject? nextScene) =>
        CoLocked(Scene.CoLeave(CoTransitionOut(duration), nextScene));

    private Steps CoLocked(Steps half)
    {
        if (needLock)
            Scene.Lock();
        yield return Wait.For(half);
        if (needLock)
            Scene.Unlock();
    }
}
