namespace OrbitSnap.Bake;

/// <summary>One texture of an atlas. Its cells have even places and sizes, so halving it mixes no two pictures.</summary>
internal sealed class Page
{
    /// <summary>The largest texture that every graphics card takes.</summary>
    public const int MaxSide = 4096;

    /// <summary>Two texels, so that one is left on the half-size page.</summary>
    public const int Padding = 2;

    private readonly List<(Picture Picture, int X, int Y)> cells = [];
    private readonly Skyline skyline;
    private readonly int width;

    private Page(PageEntry entry, int width)
    {
        Entry = entry;
        this.width = width;
        skyline = new Skyline(width, MaxSide);
    }

    public PageEntry Entry { get; }

    /// <summary>Lays the pictures of one atlas out on as few and as small pages as it can.</summary>
    public static IEnumerable<Page> Pack(AtlasName atlas, IEnumerable<Picture> pictures)
    {
        var waiting = pictures.OrderByDescending(CellHeight).ThenByDescending(CellWidth).ToList();
        for (var number = 1; waiting.Count > 0; number++)
        {
            var page = new Page(new PageEntry($"{atlas.Name}.{number}", atlas.HasHalf), WidthFor(waiting));
            waiting.RemoveAll(page.TryAdd);
            yield return page;
        }
    }

    /// <summary>Paints the page and tells its pictures where they are, as page number <paramref name="index"/>.</summary>
    public Bitmap Compose(int index)
    {
        var page = new Bitmap(width, skyline.UsedHeight);
        float across = page.Width, down = page.Height;
        foreach (var (picture, x, y) in cells)
        {
            var bitmap = picture.Bitmap;
            Raster.Extrude(bitmap, page, x, y, Padding);
            picture.Area = new PageArea(index, new Rect(x / across, y / down, bitmap.Width / across, bitmap.Height / down));
        }
        return page;
    }

    private bool TryAdd(Picture picture)
    {
        if (skyline.Place(CellWidth(picture), CellHeight(picture)) is not var (x, y))
            return false;

        cells.Add((picture, x + Padding, y + Padding));
        return true;
    }

    /// <summary>A little wider than a square of the same area, which leaves height for the gaps.</summary>
    private static int WidthFor(List<Picture> pictures)
    {
        var area = pictures.Sum(picture => (double)CellWidth(picture) * CellHeight(picture));
        var width = Math.Min(Raster.RoundUpToEven((int)Math.Sqrt(area * 1.2)), pictures.Sum(CellWidth));
        return Math.Clamp(width, pictures.Max(CellWidth), MaxSide);
    }

    private static int CellWidth(Picture picture) => Raster.RoundUpToEven(picture.Bitmap.Width) + 2 * Padding;

    private static int CellHeight(Picture picture) => Raster.RoundUpToEven(picture.Bitmap.Height) + 2 * Padding;
}
