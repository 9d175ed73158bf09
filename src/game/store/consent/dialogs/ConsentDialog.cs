using System.Globalization;

namespace OrbitSnap.Store;

/// <summary>One dialog of the consent flow. It is made once, and then only shown and hidden.</summary>
public abstract class ConsentDialog : Component
{
    private const float EntranceScale = 0.8f;

    public abstract void Initialize(RQConsentSetting setting);

    public virtual void Show()
    {
        Owner.Active = true;
        Owner.Punch(EntranceScale);
        UiSound.PopupIn();
    }

    public void Hide()
    {
        Owner.Active = false;
        UiSound.PopupOut();
    }

    /// <summary>Takes the text that the layout gave a label as a format, and fills it in.</summary>
    protected static void FillIn(Label label, params ReadOnlySpan<object?> values) =>
        label.Text = string.Format(CultureInfo.InvariantCulture, label.Text, values);
}
