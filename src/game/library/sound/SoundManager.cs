/*
 * Looks up clips by name and plays them on pooled sources. Init has to run first: it fills the
 * clip table and creates the channel players, whose list index is their channel number. Effects
 * take an idle player or add one, while music stays on its channel's player and changes through
 * fade sequences. Each channel's fade has its own id, and a pending one is completed before the
 * next begins.
 */
namespace OrbitSnap.Library;

/// <summary>
/// Plays effects on a growing list of sources, of which the first are music channels. Unknown names are ignored.
/// </summary>
public sealed class SoundManager : SingletonComponent<SoundManager>
{
    /// <summary>Idle players below this index are left to the music.</summary>
    private const int FirstEffectPlayer = 2;

    private readonly Dictionary<string, AudioClip> audioClips = [];
    private readonly List<AudioSource> soundPlayers = [];
    private readonly List<int> bgmChannels = [];
    private readonly SceneObject sounds = new("+SoundManager");

    public AudioClip?[] clips { get; init; } = [];

    public int BGMChannelCount { get; init; } = 1;

    public bool IsExistSound(string soundName) => audioClips.ContainsKey(soundName);

    public bool IsPlaySound(string soundName) => PlayersOf(soundName).Any();

    public AudioSource CreateAudioSource()
    {
        soundPlayers.Add(new SceneObject("SoundPlayer").Spawn(sounds).Add(new AudioSource()));
        return soundPlayers[^1];
    }

    /// <summary>
    /// When no player from that index on is idle, a new one is added; the list never shrinks.
    /// </summary>
    public AudioSource GetSoundPlayer() =>
        soundPlayers.Skip(FirstEffectPlayer).FirstOrDefault(player => !player.IsPlaying) ?? CreateAudioSource();

    public void Play(string soundName, float volume, float pitch, bool loop)
    {
        if (!audioClips.TryGetValue(soundName, out var clip))
            return;

        // A reused player still has the settings of its last sound, so both are set each time.
        var player = GetSoundPlayer();
        (player.Volume, player.Pitch) = (volume, pitch);
        Begin(player, clip, loop);
    }

    /// <summary>
    /// The channel's player must exist. Without a fade, music that replaces other music keeps that one's volume.
    /// </summary>
    public void PlayBGM(string soundName, float volume, int channel, bool loop, bool useFade)
    {
        if (!audioClips.TryGetValue(soundName, out var clip))
            return;

        // Comes before the IsPlaying test because completing a fade-out runs its Stop: the channel
        // then counts as idle and the new music starts afresh. Completing a pending change of
        // music likewise puts its new clip in place before the clips are compared.
        FinishFade(channel);
        var player = soundPlayers[channel];
        if (!bgmChannels.Contains(channel))
            bgmChannels.Add(channel);

        if (!player.IsPlaying)
        {
            player.Volume = useFade ? 0 : volume;
            Begin(player, clip, loop);
            if (useFade)
                NewFade(channel).Append(player.TweenVolume(volume, RQSound.FadeSeconds));
        }
        else if (player.Clip != clip && useFade)
        {
            // The clip is swapped in the callback, while the volume is 0. Until then the player
            // holds the old clip, so IsPlaySound still answers for the old name. A request for the
            // clip already playing reaches neither branch and leaves its volume alone.
            NewFade(channel)
                .Append(player.TweenVolume(0, RQSound.FadeSeconds))
                .AppendInterval(RQSound.GapSeconds)
                .AppendCallback(() => Begin(player, clip, loop))
                .Append(player.TweenVolume(volume, RQSound.FadeSeconds));
        }
        else if (player.Clip != clip)
        {
            Begin(player, clip, loop);
        }
    }

    public void StopBGM()
    {
        foreach (var channel in bgmChannels.Where(channel => soundPlayers[channel].IsPlaying))
        {
            var player = soundPlayers[channel];
            // A pending change of music is completed first, or its callback would start the new
            // clip after the stop.
            FinishFade(channel);
            NewFade(channel).Append(player.TweenVolume(0, RQSound.FadeSeconds)).AppendCallback(player.Stop);
        }
    }

    /// <summary>
    /// Stops every player with that clip at once, music included, without a fade.
    /// </summary>
    public void Stop(string soundName)
    {
        foreach (var player in PlayersOf(soundName))
            player.Stop();
    }

    /// <summary>
    /// Sets the players' present volume only; music started later on an idle channel uses the
    /// volume passed to PlayBGM.
    /// </summary>
    public void SetBGMVolume(float volume) => bgmChannels.ForEach(channel => soundPlayers[channel].Volume = volume);

    public override void Init()
    {
        sounds.Spawn(Owner);
        // Empty slots are skipped, and of two clips with the same name the first is kept.
        foreach (var clip in clips.OfType<AudioClip>())
            audioClips.TryAdd(clip.Name, clip);
        // The player list is still empty here, so channel 0 gets player 0, channel 1 gets player
        // 1, and so on.
        for (var channel = 0; channel < BGMChannelCount; channel++)
        {
            CreateAudioSource();
            bgmChannels.Add(channel);
        }
    }

    private static string FadeId(int channel) => $"BGM_Fade{channel}";

    private static Sequence NewFade(int channel) => Tween.Sequence().Also(fade => fade.WithId(FadeId(channel)));

    /// <summary>With its pending start or stop, or music asked for during its own fade-out would run on unheard.</summary>
    private static void FinishFade(int channel) => Tween.Complete(FadeId(channel), withCallbacks: true);

    private static void Begin(AudioSource player, AudioClip clip, bool loop)
    {
        (player.Clip, player.Loop) = (clip, loop);
        player.Play();
    }

    private IEnumerable<AudioSource> PlayersOf(string soundName) =>
        soundPlayers.Where(player => player.IsPlaying && player.Clip?.Name == soundName);
}
