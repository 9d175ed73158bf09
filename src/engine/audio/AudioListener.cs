namespace OrbitSnap.Engine;

/// <summary>The ear of the world: every <see cref="AudioSource"/> is heard through it.</summary>
public static class AudioListener
{
    /// <summary>0 to 1; multiplies the volume of every source.</summary>
    public static float Volume
    {
        get => World.Current.State<Level>().Value;
        set
        {
            World.Current.State<Level>().Value = Mathf.Clamp01(value);
            World.Current.Settings.Mixer?.MasterVolume = Volume;
        }
    }

    private sealed class Level
    {
        public float Value { get; set; } = 1;
    }
}
