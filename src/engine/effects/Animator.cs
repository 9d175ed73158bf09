namespace OrbitSnap.Engine;

/// <summary>A named motion: <paramref name="Pose"/> puts things as they are at a time from 0 to 1.</summary>
public sealed record AnimationClip(string Name, Action<float> Pose, float Length = 1, bool Loops = false);

/// <summary>Plays one of its clips at a time; the first whenever it is switched on.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    public AnimationClip Clip { get; private set; } = clips[0];

    /// <summary>The times that the clip has played since its start; it goes on counting past 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>The clip has not yet played through once.</summary>
    public bool IsPlaying => NormalizedTime < 1;

    public void Play(string state)
    {
        Clip = Array.Find(clips, clip => clip.Name == state)
            ?? throw new KeyNotFoundException($"'{Owner}' has no clip '{state}'.");
        NormalizedTime = 0;
        Clip.Pose(0);
    }

    protected override void OnEnable() => Play(clips[0].Name);

    protected internal override void Update()
    {
        var moves = IsPlaying || Clip.Loops;
        NormalizedTime += Time.Delta / Clip.Length;
        if (moves)
            Clip.Pose(Clip.Loops ? NormalizedTime % 1 : Math.Min(NormalizedTime, 1));
    }
}
