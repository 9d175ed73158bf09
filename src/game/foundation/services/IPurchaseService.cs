namespace OrbitSnap.Foundation;

/// <summary>The platform's store. A connected one answers every call exactly once.</summary>
[Shipped<NoStore>]
public interface IPurchaseService
{
    /// <summary>Takes the payment for a product; the game hands out the goods.</summary>
    void Purchase(string productId, Action<bool> answer);

    /// <summary>Answers with the ids of the products that the player has paid for before, or null on failure.</summary>
    void Restore(Action<string[]?> answer);
}

internal sealed class NoStore : IPurchaseService
{
    public void Purchase(string productId, Action<bool> answer) { }

    public void Restore(Action<string[]?> answer) { }
}
