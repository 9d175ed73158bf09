namespace OrbitSnap.Foundation;

/// <summary>Where the game's analytics reports go. Fire and forget: no operation may block or fail.</summary>
[Shipped<NoDelivery>]
public interface IAnalyticsDelivery
{
    void Event(string name, object?[] parameters);

    void StageStarted(string stage);

    void StageEnded(bool cleared, int starCount, float narrowness);

    void ItemMoved(ItemReport report);

    /// <summary>An event with named parameters, such as a popup that has finished showing.</summary>
    void Log(string name, IReadOnlyDictionary<string, string>? parameters);
}

public enum ItemMovement
{
    Use,
    Buy,
    Earn,
}

/// <param name="Total">The item's count after the movement.</param>
/// <param name="Where">The reason that the wallet was given.</param>
public readonly record struct ItemReport(ItemMovement Movement, string Item, int Count, int Total, string? Where);

internal sealed class NoDelivery : IAnalyticsDelivery
{
    public void Event(string name, object?[] parameters) { }

    public void StageStarted(string stage) { }

    public void StageEnded(bool cleared, int starCount, float narrowness) { }

    public void ItemMoved(ItemReport report) { }

    public void Log(string name, IReadOnlyDictionary<string, string>? parameters) { }
}
