namespace OrbitSnap.Editor;

// The pointer and the keys.
public sealed partial class EditCtrl
{
    /// <summary>While it is held, the buttons insert and delete rows.</summary>
    public const Key RowKey = Key.X;

    /// <summary>The world y of row 0 while the board is not scrolled.</summary>
    public const float HomeY = 7.2f;

    private const float ScrollStep = 1;
    private const float WheelStep = 2;
    private const float ZoomStep = 0.1f;
    private const float SmallestZoom = 0.5f;
    private const float LargestZoom = 1;

    /// <summary>The held button went down on the board, not on a control that has since gone or been dragged off.</summary>
    private bool ownsPress;

    /// <summary>Lies behind everything else that can be touched.</summary>
    public required BoxCollider touchArea { get; init; }

    /// <summary>Null while the pointer is on no cell, or something lies in front of the board.</summary>
    public Point? PointedCell { get; private set; }

    public void OnMouseLeftDrag(Vector2 mousePosition) => SoundIf(SetBubbles(CellAt(mousePosition), grid, 0), "bubble_join");

    public void OnMouseLeftClick(Vector2 mousePosition) => SoundIf(AddTowLinesInGrid(CellAt(mousePosition)), "bubble_switch");

    public void OnMouseRightDrag(Vector2 mousePosition) => SoundIf(DeleteBubbles(CellAt(mousePosition), grid), "bubble_pop1");

    public void OnMouseRightClick(Vector2 mousePosition) => SoundIf(DeleateTowLinesInGrid(CellAt(mousePosition)), "bubble_fall");

    protected override void Update()
    {
        var isOnBoard = IsReachable(Input.Pointer);
        var cell = CellAt(Input.Pointer);
        PointedCell = isOnBoard && IsValidPoint(cell.x, cell.y) ? cell : null;
        if (Input.PointerPressed || Input.WasPressed(Key.RightButton))
            ownsPress = isOnBoard;

        ReadButtons(ownsPress && isOnBoard ? FirstHeld(Key.Touch, Key.RightButton) : Key.None);
        if (IsReachable(viewCamera.Viewport.Center))
            ReadBoardKeys();
        if (isOnBoard && Input.Wheel != 0)
            Scroll(-Input.Wheel * WheelStep);
    }

    private static Key FirstHeld(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (Input.IsHeld(key))
                return key;
        }

        return Key.None;
    }

    private static void SoundIf(bool changed, string clip)
    {
        if (changed)
            RQSoundHelper.Play(clip);
    }

    private bool IsReachable(Vector2 screenPoint) => KitUIManager.Instance.Raycast(screenPoint) == touchArea;

    private Point CellAt(Vector2 screenPoint) => Coordinate.WorldToPuzzle(board.ToLocal(viewCamera.ScreenToWorld(screenPoint)));

    private void ReadButtons(Key button)
    {
        var movesRows = Input.IsHeld(RowKey);
        switch (button)
        {
            case Key.Touch when movesRows: OnMouseLeftClick(Input.Pointer); return;
            case Key.RightButton when movesRows: OnMouseRightClick(Input.Pointer); return;
            case Key.Touch: OnMouseLeftDrag(Input.Pointer); break;
            case Key.RightButton: OnMouseRightDrag(Input.Pointer); break;
        }

        prevPoint = Nowhere;
    }

    private void ReadBoardKeys()
    {
        var zoom = board.LocalScale.X;
        switch (FirstHeld(Key.Down, Key.Up, Key.Left, Key.Right))
        {
            case Key.Down: Scroll(ScrollStep); break;
            case Key.Up: Scroll(-ScrollStep); break;
            case Key.Left when zoom > SmallestZoom + Mathf.Tolerance: Zoom(zoom - ZoomStep); break;
            case Key.Right when zoom < LargestZoom - Mathf.Tolerance: Zoom(zoom + ZoomStep); break;
        }
    }

    private void Zoom(float scale)
    {
        board.SetScale(scale);
        Scroll(0);
    }

    /// <summary>Stops at either end: at a unit a frame, the board would be out of sight in a moment.</summary>
    private void Scroll(float distance)
    {
        var end = Rows * Coordinate.sizeY * board.LocalScale.Y + viewCamera.View.Y;
        board.LocalPosition = board.LocalPosition with { Y = Math.Clamp(board.LocalPosition.Y + distance, HomeY, end) };
    }
}
