/*
 * Shows a short message on a pill that starts invisible, holds for 2.5 seconds and then fades over
 * 0.4.
 */
namespace OrbitSnap.Editor;

/// <summary>Says for a moment what a command has done. It takes no touches.</summary>
public sealed class StatusLine : Component
{
    private const float Width = 10.4f;
    private const float Margin = 0.5f;
    private const float HoldSeconds = 2.5f;
    private const float FadeSeconds = 0.4f;

    private readonly SlicedSprite pill = Ui.Pill(Width);
    private readonly Label text = Ui.Text("", TextStyles.Light.Sized(0.4f), Width - 2 * Margin);

    public StatusLine() => this.Named("status").With(pill, text).Owner.Opacity = 0;

    public void Show(string news)
    {
        text.Text = news;
        // The text is set first because the pill is measured from it. Text that fills the label's
        // 9.4 gives the pill its full 10.4.
        pill.Size = pill.Size with { X = text.LocalBounds.Width + 2 * Margin };
        Owner.Punch(0.85f);
        Owner.Opacity = 1;
        Owner.TweenOpacity(0, FadeSeconds).Delayed(HoldSeconds);
        RQSoundHelper.Play("play_progress");
    }
}
