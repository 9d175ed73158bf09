namespace OrbitSnap.Foundation;

/// <summary>The clips that the game may play, each with its pool of sources. Callers use <see cref="RQSoundHelper"/>.</summary>
public sealed partial class RQSound
{
    public const string SettingsName = "RQSoundSettings";
    public const float FadeSeconds = 0.5f;

    private readonly Dictionary<string, ClipInfo> clipDic = [];

    /// <summary>The registered settings; without any, an empty object that ignores every request.</summary>
    public static RQSound Instance => World.Current.State<Shared>().instance ??= Resources.Load<RQSound>(SettingsName) ?? new();

    public AudioClip?[]? audioClips { get; init; }

    private static SceneObject soundParent =>
        World.Current.State<Shared>().soundParent ??= Korvane.SceneObjectExt.CreatePersistent("+RQSound");

    /// <summary>Registers the game's settings: every clip that the bake made.</summary>
    public static void RegisterSettings() =>
        Resources.Register(SettingsName, new RQSound { audioClips = AudioClip.ListAll(World.Current.Content) });

    /// <summary>Of two clips with one name, the first is kept.</summary>
    public void Initialize()
    {
        if (audioClips == null)
            return;

        _ = soundParent;
        foreach (var clip in audioClips.OfType<AudioClip>())
            clipDic.TryAdd(clip.Name, new ClipInfo(clip, 0));
    }

    /// <summary>An unknown name is a slip in the code: the game goes on without the sound, and a test fails.</summary>
    public ClipInfo? FindClipInfoByName(string clipName)
    {
        if (!clipDic.TryGetValue(clipName, out var info) && audioClips != null)
            World.Current.Report(new KeyNotFoundException("Can't found audio clip - " + clipName));
        return info;
    }

    public void Play(string clipName, float volume, bool loop, float pitch) =>
        FindClipInfoByName(clipName)?.Play(volume, loop, pitch);

    public void Stop(string clipName) => FindClipInfoByName(clipName)?.Stop();

    /// <summary>Stops effects and music alike.</summary>
    public void StopAll()
    {
        FinishFades();
        foreach (var info in clipDic.Values)
            info.Stop();
    }

    public bool IsPlaying(string clipName) => FindClipInfoByName(clipName)?.IsPlaying ?? false;

    public void SetMaxChannelForClip(string clipName, int maxChn) => FindClipInfoByName(clipName)?.SetMaxChannel(maxChn);

    /// <summary>A fade moves the clip's first source only.</summary>
    public void SetPitch(string clipName, float amount, bool useFade)
    {
        if (FindClipInfoByName(clipName) is not { } info)
            return;

        var id = "SetPitch_" + clipName;
        Tween.Complete(id);
        if (!useFade)
        {
            info.SetPitch(amount);
            return;
        }

        var source = info.GetPlayer(0);
        Tween.To(() => source.Pitch, pitch => source.Pitch = pitch, amount, FadeSeconds).WithId(id);
    }

    /// <summary>Every clip that no music channel holds counts as an effect.</summary>
    public void SetVolumeSFX(float volume)
    {
        foreach (var info in clipDic.Values.Except(Music))
            info.SetVolume(volume);
    }

    private sealed class Shared
    {
        public RQSound? instance;
        public SceneObject? soundParent;
    }
}
