namespace OrbitSnap.Play;

/// <summary>The spotlight's shapes: each fits the kind of thing that a card points at. One is shown at a time.</summary>
public sealed class TutorialSpotlight : Component
{
    /// <summary>A ring, for the swap spot and whatever else has no shape of its own.</summary>
    public required SceneObject round { get; init; }

    /// <summary>Lights the loaded bubble, and leaves the move counter below it wholly in the shade.</summary>
    public required SceneObject launcher { get; init; }

    /// <summary>Follows the outline of a booster button, and so stays on screen.</summary>
    public required SceneObject button { get; init; }

    public void FitTo(string arrowType)
    {
        var shape = arrowType switch
        {
            ArrowTypes.Shooter or ArrowTypes.Guide => launcher,
            _ when Booster.All.Any(booster => booster.ItemId == arrowType) => button,
            _ => round,
        };
        foreach (var each in new[] { round, launcher, button })
            each.Active = each == shape;
    }
}
