namespace OrbitSnap.Workbench;

public sealed class RecordedAnalytics : IAnalyticsDelivery
{
    public List<(string Name, object?[] Parameters)> Events { get; } = [];

    public List<string> StageStarts { get; } = [];

    public List<(bool Cleared, int StarCount)> StageEnds { get; } = [];

    public List<ItemReport> Items { get; } = [];

    public List<(string Name, IReadOnlyDictionary<string, string>? Parameters)> Logs { get; } = [];

    /// <summary>Each event of that name as its parameters joined by blanks, such as "FailPopup Show".</summary>
    public List<string> Named(string name) =>
        [.. Events.Where(sent => sent.Name == name).Select(sent => string.Join(' ', sent.Parameters))];

    public void Event(string name, object?[] parameters) => Events.Add((name, parameters));

    public void StageStarted(string stage) => StageStarts.Add(stage);

    public void StageEnded(bool cleared, int starCount, float narrowness) => StageEnds.Add((cleared, starCount));

    public void ItemMoved(ItemReport report) => Items.Add(report);

    public void Log(string name, IReadOnlyDictionary<string, string>? parameters) => Logs.Add((name, parameters));
}
