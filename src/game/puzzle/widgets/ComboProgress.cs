/*
 * Drives a booster's gauge: the line that marks the charge, the full look, the arrow and an
 * optional combo text. InitGauge empties it; SetGauge slides the line to the charge reached and
 * flashes the combo. Once full, the gauge ignores further charges until InitGauge is called again.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The gauge of a booster that charges during play. Between resets it only rises.</summary>
public sealed class ComboProgress : Component
{
    public const float EmptyLevel = -0.85f;
    public const float FullLevel = FirstLevel + Travel;

    // Even the least charge stands this high, so that it is seen.
    private const float FirstLevel = -0.65f;
    private const float Travel = 1.5f;
    private const float LineDepth = -1.5f;
    private const float FillSeconds = 0.3f;
    private const float SlideSeconds = 0.5f;

    private static readonly Vector3 TextHidden = new(0, 0, 3);
    private static readonly Vector3 TextShown = new(0, 1.6f, 3);

    public required SceneObject gaugeFull { get; init; }
    public required SceneObject gaugeLine { get; init; }
    public required SceneObject arrow { get; init; }
    public Label? comboText { get; init; }
    public bool isFullGauge { get; private set; }

    public void InitGauge()
    {
        Tween.Kill(gaugeLine);
        gaugeLine.LocalPosition = new Vector3(0, EmptyLevel, LineDepth);
        isFullGauge = gaugeFull.Active = arrow.Active = false;
        if (comboText == null)
            return;
        Tween.Kill(comboText);
        comboText.Owner.Active = false;
    }

    /// <param name="comboCount">The charge at which the gauge is full.</param>
    /// <param name="popCombo">The charge reached.</param>
    public void SetGauge(int comboCount, int popCombo)
    {
        // A streak's first shot counts as 0 and leaves the gauge, and its sound, alone.
        if (popCombo == 0 || isFullGauge)
            return;
        isFullGauge = gaugeFull.Active = popCombo >= comboCount;
        RQSoundHelper.Play(isFullGauge ? "16_charging Booster max" : "54_common fill");

        // The fill is capped at 1, so an excess charge stops at FullLevel. A charge of 3 out of 5
        // gives 0.6 and a height of -0.65 + 0.6 * 1.5 = 0.25.
        var fill = Math.Min(1, (float)popCombo / comboCount);
        // The new slide starts from wherever the last one had got to, and the two must not pull at
        // the line together.
        Tween.Kill(gaugeLine);
        gaugeLine.TweenLocalPosition(new Vector3(0, FirstLevel + fill * Travel, LineDepth), FillSeconds);
        if (comboText != null && popCombo > 1)
            Flash(comboText, popCombo);
    }

    public void SetArrow(bool isActive) => arrow.Active = isActive;

    private static void Flash(Label text, int combo)
    {
        var holder = text.Owner;
        // Without this, the end of an earlier flash would hide the text in the middle of the new
        // one. One flash lasts 1.5 seconds.
        Tween.Kill(text);
        text.Text = FormattableString.Invariant($"Combo\n x{combo}");
        (holder.LocalPosition, holder.Active) = (TextHidden, true);
        Tween.Sequence()
            .Append(holder.TweenLocalPosition(TextShown, SlideSeconds))
            .AppendInterval(SlideSeconds)
            .Append(holder.TweenLocalPosition(TextHidden, SlideSeconds))
            .WithTarget(text)
            .OnComplete(() => holder.Active = false);
    }
}
