namespace OrbitSnap.Screens;

/// <summary>Plays a sound effect for each phase of a press that has one.</summary>
public sealed class KitUISound : KitUIBaseItemControl
{
    /// <summary>The clips for down, up, click and release, in this order; an empty name is silence.</summary>
    public string?[] buttonSounds { get; init; } = ["", "", "", ""];

    public void PlayDownSound() => PlaySound(buttonSounds[0]);

    public void PlayUpSound() => PlaySound(buttonSounds[1]);

    public void PlayClickSound() => PlaySound(buttonSounds[2]);

    public void PlayReleaseSound() => PlaySound(buttonSounds[3]);

    public void PlaySound(string? clipName)
    {
        if (!string.IsNullOrEmpty(clipName))
            RQSoundHelper.Play(clipName);
    }

    protected override void OnEnable()
    {
        uiItem?.OnDown += PlayDownSound;
        uiItem?.OnUp += PlayUpSound;
        uiItem?.OnClick += PlayClickSound;
        uiItem?.OnRelease += PlayReleaseSound;
    }

    protected override void OnDisable()
    {
        uiItem?.OnDown -= PlayDownSound;
        uiItem?.OnUp -= PlayUpSound;
        uiItem?.OnClick -= PlayClickSound;
        uiItem?.OnRelease -= PlayReleaseSound;
    }
}
