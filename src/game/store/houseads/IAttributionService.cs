namespace OrbitSnap.Store;

/// <summary>The publisher's side of a house ad. All that it needs to know is in <see cref="CrossPromotion.info"/>.</summary>
[Shipped<NoAttribution>]
public interface IAttributionService
{
    /// <summary>Opens the promoted app's page in the store.</summary>
    void Click(CrossPromotion entry);

    /// <summary>Called in every frame in which the ad is seen, until it sets <see cref="CrossPromotion.IsImpressed"/>.</summary>
    void Impress(CrossPromotion entry);
}

internal sealed class NoAttribution : IAttributionService
{
    public void Click(CrossPromotion entry) { }

    public void Impress(CrossPromotion entry) { }
}
