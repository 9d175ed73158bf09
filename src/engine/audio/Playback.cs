namespace OrbitSnap.Engine;

/// <summary>How a sound is to be played; any of it may change while it plays.</summary>
public readonly record struct Playback(float Volume, float Pitch = 1, bool Loop = false, bool Muted = false, bool Paused = false)
{
    public float Gain => Muted ? 0 : Volume;
}
