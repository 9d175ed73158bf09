namespace OrbitSnap.Puzzle;

public enum EffectEnd
{
    BackToPool,
    Destroyed,
}

/// <summary>A pooled effect whose particles play by themselves, and which is removed a fixed time after it is played.</summary>
public abstract class TimedEffect(float lifetime, EffectEnd end) : RQRecycler
{
    private bool isPlaying;

    public void Play()
    {
        isPlaying = true;
        StartRoutine(StartAnimation());
    }

    /// <summary>An effect shows no data.</summary>
    public void DoDataExchange() { }

    public void Destroy()
    {
        isPlaying = false;
        if (end == EffectEnd.BackToPool)
            RQPool.Abandon(Owner);
        else
            Owner.Destroy();
    }

    // Switched off with its piece or its screen, it loses its timer, and would otherwise replay whenever they return.
    protected override void OnDisable()
    {
        if (isPlaying)
            Destroy();
    }

    private Steps StartAnimation()
    {
        yield return Wait.Seconds(lifetime);
        Destroy();
    }
}
