namespace OrbitSnap.Store;

/// <summary>What the booster shop says of one kind, and what it asks for a pack of them.</summary>
public sealed record BoosterOffer(Booster Booster, string Name, string Description, string Icon, int Price)
{
    public const int PackSize = 3;

    private static readonly BoosterOffer[] All =
    [
        new(Booster.Rainbow, "Rainbow", "Can be matched\nwith any bubbles!", "icon_rainbow", 100),
        new(Booster.Fire, "Bomb", "Removes everything\nin a radius of 2!", "icon_bomb", 150),
        new(Booster.Lightning, "Lightning", "Removes a row of everything!", "icon_lightning", 150),
        new(Booster.Beam, "Beam Shot", "Removes everything in its way!", "icon_beam", 200),
    ];

    /// <summary>Null for a kind that is not on sale.</summary>
    public static BoosterOffer? Of(BubbleItems item) => Array.Find(All, offer => offer.Booster.Item == item);
}
