namespace OrbitSnap.Library;

public static class AudioSourceExtensionsForAudioObserver
{
    /// <summary>The observer on the source's object, added when there is none.</summary>
    public static AudioObserver RegisterAudioObserver(this AudioSource source) => source.Owner.GetOrAdd<AudioObserver>();
}
