namespace OrbitSnap.Library;

public static class KitButtonExtensionsForAudioObserver
{
    /// <summary>Makes the button's sounds obey the effect switch and the volume rate.</summary>
    /// <param name="buttonPressedSound">For a button that has no such sound yet.</param>
    public static AudioObserver RegisterAudioObserver(this KitButton button, AudioClip? buttonPressedSound = null)
    {
        button.buttonPressedSound ??= buttonPressedSound;
        return button.Owner.GetOrAdd<AudioSource>().RegisterAudioObserver();
    }
}
