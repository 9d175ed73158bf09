namespace OrbitSnap.Store;

/// <summary>A dialog that lets the player into the game once the terms of service are accepted.</summary>
public abstract class TermsDialog : ConsentDialog
{
    public event Action? OnDidClickStartPlaying;

    public required Toggle termsOfServiceToggle { get; init; }
    public required UiButton startButtonImage { get; init; }

    /// <summary>Lights the start button up.</summary>
    protected abstract bool IsAllTicked { get; }

    protected virtual bool CanStart => IsAllTicked;

    public override void Initialize(RQConsentSetting setting)
    {
        termsOfServiceToggle.IsOn = false;
        CheckToggleStatus();
    }

    public void CheckToggleStatus() => startButtonImage.Hue = IsAllTicked ? Hue.Green : Hue.Grey;

    public void OnClickStartPlayingButton()
    {
        if (!CanStart)
            return;

        UiSound.Button();
        StoreAnswer();
        OnDidClickStartPlaying?.Invoke();
    }

    protected abstract void StoreAnswer();
}
