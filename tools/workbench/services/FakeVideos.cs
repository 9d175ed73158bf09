namespace OrbitSnap.Workbench;

public sealed class FakeVideos : AnsweringService, IVideoService
{
    public bool IsReady { get; set; } = true;

    public int TimesShown { get; private set; }

    public void Show(Action<bool> answer)
    {
        TimesShown++;
        Ask(answer);
    }
}
