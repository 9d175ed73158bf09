using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Screens;

/// <summary>One frame on either side of the cut, for a change that an advertisement covers.</summary>
public sealed class InterstitialTransition : Transition
{
    public string sceneName { get; private set; } = "";
    public bool isEnter { get; private set; }
    public override string Name => "Interstitial";

    /// <summary>Names the scene concerned. From then on the transition leaves input unlocked.</summary>
    public void SetCond(string sceneName_, bool isEnter_) => (sceneName, isEnter, needLock) = (sceneName_, isEnter_, false);

    public override Steps CoTransitionIn(float duration)
    {
        yield return Wait.Frame;
    }

    public override Steps CoTransitionOut(float duration)
    {
        Debugger.Assert(sceneName.Length > 0);
        yield return Wait.Frame;
    }
}
