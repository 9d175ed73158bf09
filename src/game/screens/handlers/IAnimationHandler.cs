namespace OrbitSnap.Screens;

/// <summary>
/// A popup's entrance and exit, each awaited by <see cref="Scene"/>. A popup without one comes and goes at once.
/// </summary>
public interface IAnimationHandler
{
    Steps CoShowAnimation();

    Steps CoHideAnimation();
}
