namespace OrbitSnap.Workbench.Playtest;

/// <summary>Plays like an attentive person, by real presses: it swaps, fires earned boosters, and buys nothing.</summary>
public sealed class Bot(GameDriver game, PuzzleCtrl puzzle, Rng rng)
{
    /// <summary>The standard deviation of the hand, in degrees.</summary>
    private const float AimError = 0.9f;

    /// <summary>How far from the launcher the finger touches, in world units.</summary>
    private const float TouchDistance = 5;

    /// <summary>How many bubbles better another shot must look before it is worth a press of its own.</summary>
    private const float SwapMargin = 0.5f;
    private const float BoosterMargin = 4;

    /// <summary>Of the shot that the last press loaded.</summary>
    private float? plannedAngle;

    /// <summary>Makes one press: a swap, a booster's button, or the shot. The launcher must be ready for it.</summary>
    public void Act()
    {
        var (button, angle) = plannedAngle is { } planned ? (null, planned) : Plan();
        if (button != null)
        {
            plannedAngle = angle;
            game.Tap(button);
            return;
        }

        plannedAngle = null;
        var touch = puzzle.currentPosition.Position + (Mathf.Direction(angle + Tremble()) * TouchDistance).WithZ(0);
        game.Tap(puzzle.viewCamera.WorldToScreen(touch));
    }

    /// <summary>The best shot: the button that loads it unless it is loaded already, and its angle.</summary>
    private (string? Button, float Angle) Plan()
    {
        var best = Options(new Survey(puzzle, rng)).MaxBy(option => option.Aim.Worth - option.Margin);
        return (best.Button, best.Aim.Angle);
    }

    private IEnumerable<(string? Button, Aim Aim, float Margin)> Options(Survey survey)
    {
        var loaded = puzzle.LoadedShot ?? throw new InvalidOperationException("The launcher is empty.");
        yield return (null, survey.BestFor(loaded), 0);
        if (puzzle.itemShooter != null)
            yield break;

        if (puzzle.nextShooter is { Owner.Active: true } next)
            yield return (nameof(IPlayButtons.OnClickBallChange), survey.BestFor(next), SwapMargin);
        if (puzzle.hasFireBubble)
            yield return (nameof(IPlayButtons.OnClickFire), survey.BestFor(BubbleType.Fire), BoosterMargin);
        if (puzzle.hasBeamBubble)
            yield return (nameof(IPlayButtons.OnClickBeam), survey.BestFor(BubbleType.Beam), BoosterMargin);
    }

    /// <summary>Three even draws add up to nearly a normal distribution with a deviation of one.</summary>
    private float Tremble() => AimError * (rng.Range(-1f, 1f) + rng.Range(-1f, 1f) + rng.Range(-1f, 1f));
}
