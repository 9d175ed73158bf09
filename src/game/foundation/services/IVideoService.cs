namespace OrbitSnap.Foundation;

/// <summary>The supplier of rewarded videos.</summary>
[Shipped<NoVideos>]
public interface IVideoService
{
    bool IsReady { get; }

    /// <summary>Plays a video and answers exactly once: true when it was watched to its end.</summary>
    void Show(Action<bool> answer);
}

internal sealed class NoVideos : IVideoService
{
    public bool IsReady => false;

    public void Show(Action<bool> answer) => answer(false);
}
