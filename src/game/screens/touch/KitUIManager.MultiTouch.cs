/*
 * Reads the frame's touches and the item under each, carries on the presses already held, and only
 * then starts new ones, so that a fresh press is not followed in the pass that made it. A held
 * item finds its touch again by finger ID, not by its index in the list.
 */
namespace OrbitSnap.Screens;

// The mode in which every finger may hold an item of its own.
public sealed partial class KitUIManager
{
    public const int MAX_MULTI_TOUCH_COUNT = 5;

    private readonly List<KitUITouch> allTouches = new(MAX_MULTI_TOUCH_COUNT);
    private readonly List<KitUIItem?> heldItems = [];

    /// <summary>The item under each of this frame's touches.</summary>
    public KitUIItem?[] PressedUIItems { get; } = new KitUIItem?[MAX_MULTI_TOUCH_COUNT];

    public void CheckMultiTouchInputs()
    {
        GatherTouches();
        // An ended press becomes null in its slot, so that the indexes hold during the walk; the
        // nulls are then removed together.
        for (var i = 0; i < heldItems.Count; i++)
            heldItems[i] = heldItems[i] is { } held ? FollowOwnFinger(held) : null;
        heldItems.RemoveAll(static held => held == null);

        var anyBegan = false;
        for (var i = 0; i < allTouches.Count; i++)
        {
            if (allTouches[i].phase != TouchPhase.Began)
                continue;

            anyBegan = true;
            if (PressedUIItems[i] is { } hit && hit.Press(allTouches[i]))
                heldItems.Add(hit);
        }

        if (anyBegan)
            OnAnyPress?.Invoke();
    }

    /// <summary>
    /// Keeps the two collections in step: index i is the same touch in both. With input off the
    /// list stays empty, which clears every slot and makes each held item be abandoned.
    /// </summary>
    private void GatherTouches()
    {
        allTouches.Clear();
        if (InputEnabled && HasFingers)
        {
            var fingers = TouchScreen.Current.Touches;
            for (var i = 0; i < Math.Min(fingers.Count, MAX_MULTI_TOUCH_COUNT); i++)
                allTouches.Add(fingers[i]);
        }
        else if (InputEnabled && ReadPointer() is { } pointer)
        {
            allTouches.Add(pointer);
        }

        for (var i = 0; i < PressedUIItems.Length; i++)
            PressedUIItems[i] = i < allTouches.Count ? RaycastForUIItem(allTouches[i].position) : null;
    }

    private KitUIItem? FollowOwnFinger(KitUIItem held)
    {
        for (var i = 0; i < allTouches.Count; i++)
        {
            if (allTouches[i].fingerId == held.Touch.fingerId)
                return Follow(held, allTouches[i], PressedUIItems[i]);
        }

        Abandon(held);
        return null;
    }
}
