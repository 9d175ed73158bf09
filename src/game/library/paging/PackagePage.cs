namespace OrbitSnap.Library;

/// <summary>One page of a <see cref="KitUIScrollPage"/> that is a grid of level slots, in reading order.</summary>
public sealed class PackagePage : Component
{
    private const float SlotZ = -1;

    public List<SceneObject> levels { get; init; } = [];
    public int packageWidth { get; private set; }
    public int packageHeight { get; private set; }

    public SceneObject? this[int index] => levels.ElementAtOrDefault(index);

    /// <summary>Takes the pager's grid, makes the slots that are missing, and centres the grid on the page.</summary>
    public void Reset(KitUIScrollPage scrollPage)
    {
        (packageWidth, packageHeight) = (scrollPage.packageWidth, scrollPage.packageHeight);
        var pitch = scrollPage.levelSize + scrollPage.packageMargin;
        for (var slot = 0; slot < packageWidth * packageHeight; slot++)
        {
            if (slot == levels.Count)
                levels.Add((scrollPage.levelTemplate?.Build() ?? new SceneObject("Level")).Spawn(Owner));

            var (row, column) = Math.DivRem(slot, packageWidth);
            var fromMiddle = new Vector2(column - (packageWidth - 1) / 2f, (packageHeight - 1) / 2f - row);
            levels[slot].LocalPosition = (scrollPage.packageOffset + fromMiddle * pitch).WithZ(SlotZ);
        }
    }
}
