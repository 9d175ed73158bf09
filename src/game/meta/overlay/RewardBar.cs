namespace OrbitSnap.Meta;

/// <summary>
/// For popups over the map: a bar of counters that covers the overlay's, so that a balance is never seen twice.
/// </summary>
public static class RewardBar
{
    public const float Height = 2.1f;

    /// <summary>From the middle of the bar's picture, which includes its shadow, to the middle of its face.</summary>
    public const float Lift = 0.1f;

    private const float Spacing = 4.5f;

    public static SceneObject AddRewardBar(this PopupLayout popup, params ItemCounter[] counters)
    {
        var bar = Ui.TopBar(Height).Named("top").Owner;
        for (var i = 0; i < counters.Length; i++)
            bar.Add(counters[i].At((i - (counters.Length - 1) / 2f) * Spacing, Lift));
        return bar.At(bar.LocalPosition - popup.Hud.LocalPosition with { Z = 0 }).Spawn(popup.Hud);
    }
}
