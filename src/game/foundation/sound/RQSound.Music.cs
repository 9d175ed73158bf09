namespace OrbitSnap.Foundation;

// Numbered music channels. Each holds the clip last started on it, and runs at most one fade at a time.
public sealed partial class RQSound
{
    /// <summary>The silence between two pieces of music.</summary>
    public const float GapSeconds = 0.3f;

    private readonly List<ClipInfo?> clipsForBGM = [];

    /// <summary>Reads channel 0, which counts as silent before it holds a clip; sets every channel.</summary>
    public float VolumeOfBGM
    {
        get => ClipOn(0)?.GetPlayer(0).Volume ?? 0;
        set => SetVolumeBGM(value);
    }

    private IEnumerable<ClipInfo> Music => clipsForBGM.OfType<ClipInfo>();

    public void PlayBGM(string clipName, float volume, int channel, bool loop, bool useFade)
    {
        while (clipsForBGM.Count <= channel)
            clipsForBGM.Add(null);
        if (FindClipInfoByName(clipName) is not { } next)
            return;

        var previous = clipsForBGM[channel];
        clipsForBGM[channel] = next;
        Tween.Complete(FadeId(channel));
        if (useFade)
        {
            ChangeOver(previous, next, volume, loop).WithId(FadeId(channel));
        }
        else
        {
            previous?.Stop();
            next.Play(volume, loop, pitch: 1);
        }
    }

    public void StopBGM(int channel, bool useFade, float fadeTime)
    {
        // Music whose fade-in has not begun does not count as playing yet, and must be stopped all the same.
        var id = FadeId(channel);
        if (ClipOn(channel) is not { } music || !(music.IsPlaying || Tween.IsTweening(id)))
            return;

        Tween.Complete(id);
        if (useFade)
            Tween.Sequence().Append(music.GetPlayer(0).TweenVolume(0, fadeTime)).AppendCallback(music.Stop).WithId(id);
        else
            music.Stop();
    }

    public void StopBGMAll(bool useFade)
    {
        for (var channel = 0; channel < clipsForBGM.Count; channel++)
            StopBGM(channel, useFade, FadeSeconds);
    }

    public bool IsPlayingBGM(int channel) => ClipOn(channel)?.IsPlaying ?? false;

    public void SetVolumeBGM(float volume)
    {
        foreach (var music in Music)
            music.GetPlayer(0).Volume = volume;
    }

    /// <summary>Brings every channel at once to where its fade was heading.</summary>
    internal void FinishFades()
    {
        for (var channel = 0; channel < clipsForBGM.Count; channel++)
            Tween.Complete(FadeId(channel), withCallbacks: true);
    }

    private static string FadeId(int channel) => $"BGM_Fade_{channel}";

    private static Sequence ChangeOver(ClipInfo? previous, ClipInfo next, float volume, bool loop)
    {
        var fade = Tween.Sequence();
        var leaving = previous is { IsPlaying: true } ? previous : null;
        if (leaving != null)
            fade.Append(leaving.GetPlayer(0).TweenVolume(0, FadeSeconds)).AppendInterval(GapSeconds);

        // Fades act on source 0, so it must be free for the new start, also when this very clip was playing.
        fade.AppendCallback(next.Stop)
            .AppendCallback(() => next.Play(volume: 0, loop, pitch: 1))
            .Append(next.GetPlayer(0).TweenVolume(volume, FadeSeconds));
        return leaving == null || leaving == next ? fade : fade.AppendCallback(leaving.Stop);
    }

    private ClipInfo? ClipOn(int channel) => clipsForBGM.ElementAtOrDefault(channel);
}
