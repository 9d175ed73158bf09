/*
 * Keeps a row of toggles beside the viewport in step with the page list. Initialize, AddPage and
 * RemovePage reach BuildIndicator through BuildIndicatorIfUsed after they change the pages, and
 * InvalidatePages calls UpdateIndicator to switch on the toggle of the closest page. The toggles
 * take no input and only mirror the scroll position.
 */
namespace OrbitSnap.Library;

// The row of dots, one for each page.
public sealed partial class UScrollPage
{
    private readonly List<Toggle> indicators = [];
    private ToggleGroup? indicatorRoot;

    public enum INDICATOR_POSITION
    {
        TOP,
        BOTTOM,
    }

    public bool useIndicator { get; init; }
    public INDICATOR_POSITION indicatorPosition { get; init; } = INDICATOR_POSITION.BOTTOM;

    /// <summary>The distance of the dots from the scroll rect's edge.</summary>
    public float indicatorFromScroll { get; init; } = 10;

    /// <summary>Its size is also the spacing of the dots.</summary>
    public SpriteFrame? indicatorSelected { get; init; }

    public SpriteFrame? indicatorUnselected { get; init; }

    private Vector2 indicatorSize => PixelSizeOf(indicatorSelected);

    /// <summary>A picture at its size in logical pixels. Without a sprite it has no size, and shows nothing.</summary>
    public static Sprite CreateToggleImage(string name, SpriteFrame? sprite, SceneObject parent)
    {
        var size = PixelSizeOf(sprite);
        var image = new Sprite(sprite ?? Resources.Sprite(SpriteFrame.White)) { Size = size };
        return parent.Add(image.Named(name).With(new RectTransform(size.X, size.Y)));
    }

    public void BuildIndicator()
    {
        // The row is placed only when it is first made, so a viewport that changes size later does
        // not move it.
        indicatorRoot ??= PlaceBesideViewport(CreateIndicatorToggleGroup());
        while (indicators.Count < pages.Count)
            indicators.Add(CreateIndicatorToggle(indicatorRoot));
        while (indicators.Count > pages.Count)
        {
            indicators[^1].Owner.Destroy();
            indicators.RemoveAt(indicators.Count - 1);
        }

        // Each offset depends on the page count, so all dots are placed again: with a sprite 20
        // wide, the first stands at -20 for two pages and at -30 for three.
        foreach (var (i, dot) in indicators.Index())
            dot.Owner.Require<RectTransform>().AnchoredPosition = new Vector2(indicatorSize.X * (i - pages.Count / 2f), 0);
    }

    public void UpdateIndicator()
    {
        // Read once, because the getter measures the distance to every page.
        var current = CurrentIndex;
        foreach (var (i, dot) in indicators.Index())
            dot.IsOn = i == current;
    }

    public ToggleGroup CreateIndicatorToggleGroup()
    {
        // Spawned beside the pager and not in its content, whose children Initialize adopts as
        // pages.
        var row = new SceneObject("Indicators") { new RectTransform(), new ToggleGroup() }.Spawn(Owner.Parent);
        row.Require<RectTransform>().AnchoredPosition = Vector2.Zero;
        return row.Require<ToggleGroup>();
    }

    public Toggle CreateIndicatorToggle(ToggleGroup tgg)
    {
        var dot = new SceneObject("Indicator") { new RectTransform(indicatorSize.X, indicatorSize.Y) }.Spawn(tgg.Owner);
        var background = CreateToggleImage("Background", indicatorUnselected, dot);
        var mark = CreateToggleImage("Mark", indicatorSelected, background.Owner);
        return dot.Add(new Toggle(mark) { Interactable = false, Group = tgg });
    }

    private static Vector2 PixelSizeOf(SpriteFrame? sprite) => (sprite?.Size ?? Vector2.Zero) * Screen.PixelsPerUnit;

    private void BuildIndicatorIfUsed()
    {
        if (useIndicator)
            BuildIndicator();
    }

    private ToggleGroup PlaceBesideViewport(ToggleGroup row)
    {
        // For a viewport 400 high at Y 0 and the default gap of 10, the row's Y is 210 at the top
        // and -210 at the bottom.
        var distance = scrollRectTF.Size.Y / 2 + indicatorFromScroll;
        var y = scrollRectTF.AnchoredPosition.Y + (indicatorPosition == INDICATOR_POSITION.TOP ? distance : -distance);
        row.Owner.Require<RectTransform>().AnchoredPosition = new Vector2(0, y);
        return row;
    }
}
