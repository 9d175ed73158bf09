namespace OrbitSnap.Screens;

public sealed partial class KitUIScrollableArea
{
    /// <summary>The share of the range that one notch of the wheel scrolls.</summary>
    public const float WITHOUT_SCROLLBAR_FIXED_SCROLL_WHEEL_PERCENT = 0.1f;

    // In a long list that share would be many screens; a notch moves no more than this share of what is visible.
    private const float MaxNotchShare = 0.15f;
    private const float GlideSeconds = 0.22f;

    private bool isBackgroundButtonOver;
    private Tween? wheelGlide;
    private float wheelGoal;

    public bool allowScrollWheel { get; set; } = true;

    public void BackgroundButtonHoverOver() => isBackgroundButtonOver = true;

    public void BackgroundButtonHoverOut() => isBackgroundButtonOver = false;

    /// <summary>Glides the content down, or right, on the screen for a turn away from the player. Quick turns add up.</summary>
    public void BackgroundHoverOverScrollWheelChange(float notches)
    {
        if (!allowScrollWheel || Range <= 0 || isBackgroundButtonDown)
            return;

        var notch = Math.Min(WITHOUT_SCROLLBAR_FIXED_SCROLL_WHEEL_PERCENT, MaxNotchShare * visibleAreaLength / Range);
        var facing = Math.Sign(Along(new Vector2(Owner.Matrix.M11, Owner.Matrix.M22)));
        wheelGoal = Mathf.Clamp01((wheelGlide is { IsActive: true } ? wheelGoal : Value) - notches * notch * facing);
        wheelGlide?.Kill();
        wheelGlide = Tween.To(() => Value, MoveTo, wheelGoal, GlideSeconds).Eased(Ease.OutCubic);
    }

    // The wheel reaches the area exactly where a press would, so curtains and popups hold it off too.
    private void OfferWheel(float notches)
    {
        var hit = KitUIManager.Instance.RaycastForUIItem(Input.Pointer);
        if (isBackgroundButtonOver || (hit != null && (hit == backgroundUIItem || hit.Owner.IsUnder(contentContainer))))
            BackgroundHoverOverScrollWheelChange(notches);
    }
}
