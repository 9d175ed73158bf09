/*
 * Sets which parts of a booster button show and how strongly. SetItemActive decides everything
 * from the booster's state; SetBooster then overrides parts of that look for a charged booster,
 * and the next SetItemActive undoes it.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The look of one booster button.</summary>
public sealed class Item : Component
{
    private const float InactiveAlpha = 0.5f;

    public required Sprite item { get; init; }
    public required KitSlicedSprite itemBg { get; init; }
    public required Sprite itemCountBg { get; init; }
    public required Sprite itemPlus { get; init; }
    public required Sprite itemUnlimit { get; init; }
    public required Label itemCount { get; init; }
    public required SceneObject itemLock { get; init; }

    public void SetItemActive(bool isActive, bool isUnlock, bool isUnlimit, int itemCount)
    {
        foreach (var part in (ReadOnlySpan<Renderer>)[item, itemBg, itemCountBg, itemPlus, itemUnlimit, this.itemCount])
            part.Color = Color.White.WithAlpha(isActive ? 1 : InactiveAlpha);

        // Unlimited use outranks the rest and hides lock, plus and count. Otherwise plus and count
        // exclude each other, while the lock goes by itself: a locked booster with none left shows
        // both lock and plus.
        itemUnlimit.Owner.Active = isUnlimit;
        itemLock.Active = !isUnlimit && !isUnlock;
        itemPlus.Owner.Active = !isUnlimit && itemCount <= 0;
        itemCountBg.Owner.Active = !isUnlimit && itemCount > 0;
        if (itemCountBg.Owner.Active)
            this.itemCount.Text = NumberText.Plain(itemCount);
    }

    /// <summary>Draws the button as holding a charged booster, which costs nothing.</summary>
    public void SetBooster()
    {
        item.Color = itemBg.Color = Color.White;
        // The unlimited sign is left as SetItemActive last set it.
        itemLock.Active = itemPlus.Owner.Active = itemCountBg.Owner.Active = false;
    }
}
