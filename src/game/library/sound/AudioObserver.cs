/*
 * Carries one shared volume rate and two on/off switches to the audio sources of the world. The
 * static setters write the Globals of the current world and invoke its delegates, and each
 * subscribed observer then recomputes its source's volume and mute from that state. Waking
 * subscribes and applies the state once, so an observer that joins late starts out in line with
 * it.
 */
namespace OrbitSnap.Library;

/// <summary>Keeps the audio source of its object in line with a global volume rate and the effect and music switches.</summary>
public sealed class AudioObserver : Component
{
    /// <summary>The source's own volume, as it was on waking.</summary>
    private float _volume = 1;

    /// <summary>Whether the source plays effects, or else music.</summary>
    public bool sfx { get; init; } = true;

    private static Globals Run => World.Current.State<Globals>();

    public static void SetVolume(float volumeRate)
    {
        if (Run._volumeRate == volumeRate)
            return;
        Run._volumeRate = volumeRate;
        Run.onChangeVolumeRate?.Invoke();
    }

    public static void SetSFX(bool on)
    {
        Run._sfx = on;
        Run.onChangeSFX?.Invoke(on);
    }

    public static void SetBGM(bool on)
    {
        Run._bgm = on;
        Run.onChangeBGM?.Invoke(on);
    }

    protected override void Awake()
    {
        Run.onChangeVolumeRate += OnMsgChangeVolumeRate;
        Run.onChangeSFX += OnMsgChangeSFX;
        Run.onChangeBGM += OnMsgChangeBGM;
        // Must be read before the first update below, which overwrites the source's volume with
        // the scaled one.
        _volume = Owner.Get<AudioSource>()?.Volume ?? _volume;
        OnMsgChangeVolumeRate();
    }

    /// <summary>
    /// The delegates in Globals hold this observer, so each subscription made on waking is undone
    /// here.
    /// </summary>
    protected override void OnDestroy()
    {
        Run.onChangeVolumeRate -= OnMsgChangeVolumeRate;
        Run.onChangeSFX -= OnMsgChangeSFX;
        Run.onChangeBGM -= OnMsgChangeBGM;
    }

    private void OnMsgChangeVolumeRate()
    {
        if (Owner.Get<AudioSource>() is not { } source)
            return;

        var audible = sfx ? Run._sfx : Run._bgm;
        // Computed from the remembered volume, not the source's present one, so repeated changes
        // do not compound: 0.8 at a rate of 0.5 gives 0.4, and back at a rate of 1 gives 0.8
        // again.
        source.Volume = audible ? _volume * Run._volumeRate : 0;
        source.Mute = !audible;
    }

    private void OnMsgChangeSFX(bool on)
    {
        Run._sfx = on;
        OnMsgChangeVolumeRate();
    }

    private void OnMsgChangeBGM(bool on)
    {
        Run._bgm = on;
        OnMsgChangeVolumeRate();
    }

    private sealed class Globals
    {
        public float _volumeRate = 1;
        public bool _sfx = true;
        public bool _bgm = true;
        public Action? onChangeVolumeRate;
        public Action<bool>? onChangeSFX;
        public Action<bool>? onChangeBGM;
    }
}
