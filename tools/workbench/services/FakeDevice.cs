namespace OrbitSnap.Workbench;

public sealed class FakeDevice : IDevice, INetwork, IBrowser
{
    public string Language { get; set; } = "en";

    public float ScreenDpi { get; set; }

    public bool IsReachable { get; set; } = true;

    public List<string> OpenedUrls { get; } = [];

    public void Open(string url) => OpenedUrls.Add(url);
}
