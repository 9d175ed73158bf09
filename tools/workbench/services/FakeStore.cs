namespace OrbitSnap.Workbench;

public sealed class FakeStore : AnsweringService, IPurchaseService
{
    private readonly List<string> paid = [];

    /// <summary>The store ids of the products that were asked for, bought or not.</summary>
    public List<string> Requests { get; } = [];

    public void Purchase(string productId, Action<bool> answer)
    {
        Requests.Add(productId);
        Ask(bought =>
        {
            if (bought)
                paid.Add(productId);
            answer(bought);
        });
    }

    public void Restore(Action<string[]?> answer) => Ask(restored => answer(restored ? [.. paid] : null));
}
