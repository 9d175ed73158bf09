/*
 * Rewrites the label late in the frame, and only when the board or the pointed cell has changed.
 */
namespace OrbitSnap.Editor;

/// <summary>Tells how much the board holds, and which cell the pointer is on.</summary>
public sealed class BoardReadout(EditCtrl editCtrl, Label text) : Component
{
    private bool isStale = true;
    private Point? shownCell;

    /// <summary>
    /// Only sets a flag, so a stroke over many cells costs one recount.
    /// </summary>
    protected override void Awake() => editCtrl.Changed += () => isStale = true;

    protected override void LateUpdate()
    {
        if (!isStale && shownCell == editCtrl.PointedCell)
            return;

        (isStale, shownCell) = (false, editCtrl.PointedCell);
        var bubbles = editCtrl.GetBubbles();
        // Takes the row count from the last bubble, so the list must end in the bottom row: y 4
        // gives 5.
        var contents = $"Bubbles: {bubbles.Count}     Rows: {(bubbles is [.., var last] ? last.y + 1 : 0)}";
        text.Text = shownCell is { } cell ? $"{contents}     Cell: {cell.x}, {cell.y}" : contents;
    }
}
