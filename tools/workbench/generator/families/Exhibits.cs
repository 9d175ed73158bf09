namespace OrbitSnap.Workbench.Generator;

/// <summary>Boards that show pictures. The lowest picture, which the player meets first, chooses the level's colours.</summary>
public static class Exhibits
{
    private const int ShelfLines = 4;

    public static Family[] All => [new(Space), new(Garden), new(Creatures), new(Treasures), new(Cameos), new(Portraits)];

    private static Picture[] Everything => [.. Pictures.Space, .. Pictures.Garden, .. Pictures.Creatures, .. Pictures.Treasures];

    private static void Space(Sketch sketch) => Hang(sketch, Pictures.Space);

    private static void Garden(Sketch sketch) => Hang(sketch, Pictures.Garden);

    private static void Creatures(Sketch sketch) => Hang(sketch, Pictures.Creatures);

    private static void Treasures(Sketch sketch) => Hang(sketch, Pictures.Treasures);

    /// <summary>Pictures cut out of a wall, with a gap all around them.</summary>
    private static void Cameos(Sketch sketch)
    {
        var shown = Arrange(sketch, Everything, turn: 9 * sketch.Round + 4);
        var slope = sketch.Rng.Range(0.2f, 0.7f);
        var bottom = shown[^1].Top + shown[^1].Picture.Height - 2;
        bool IsClear(Spot spot) => !spot.Neighbours.Append(spot).Any(near => shown.Any(it => it.Covers(near)));
        sketch.Paint(
            spot => spot.Y < bottom - (Spot.Wall - spot.U) * slope && (spot.Y < 2 || IsClear(spot)),
            Weaves.ForRibbons(sketch));
        Array.ForEach(shown, it => it.Draw(sketch));
    }

    /// <summary>Pictures between two beaded posts.</summary>
    private static void Portraits(Sketch sketch)
    {
        var shown = Arrange(sketch, [.. Everything.Where(picture => picture.HalfWidth < 8)], turn: 5 * sketch.Round + 2);
        var foot = Spot.At(9, shown[^1].Top + shown[^1].Picture.Height - sketch.Any(2, 4, 6));
        sketch.Paint(spot => spot.U >= 9 && spot.Y <= foot.Y, Weaves.Beads(sketch));
        Shelve(sketch, shown);
    }

    private static void Hang(Sketch sketch, Picture[] collection) => Shelve(sketch, Arrange(sketch, collection, sketch.Round));

    /// <summary>Hangs each picture from a patterned shelf, the first of which fills whatever room is left above it.</summary>
    private static void Shelve(Sketch sketch, Hanging[] shown)
    {
        var (weave, sweep) = (Weaves.ForWalls(sketch), sketch.Any(1, 2));
        foreach (var (index, it) in shown.Index())
        {
            var top = index == 0 ? 0 : it.Top - ShelfLines + 1;
            bool IsCorner(Spot spot) => spot.U >= 6 + (spot.Y - it.Top) * sweep;
            sketch.Paint(spot => spot.Y >= top && (spot.Y < it.Top || IsCorner(spot)) && !spot.Neighbours.Any(it.Covers), weave);
            it.Draw(sketch);
        }
    }

    /// <summary>Picks as many pictures as fit, and gives them their places from the top down.</summary>
    /// <param name="turn">Chooses the lowest, so that it does not soon return.</param>
    private static Hanging[] Arrange(Sketch sketch, Picture[] collection, int turn)
    {
        Picture[] others = [.. collection];
        sketch.Rng.Shuffle(others);
        Picture[] deck = [.. others.Prepend(collection[turn % collection.Length]).Distinct()];
        int[] wanted = [.. deck[0].Colors.Union(sketch.Palette)];
        sketch.Palette = wanted[..Math.Max(sketch.Palette.Length, deck[0].Colors.Length)];

        List<Hanging> shown = [];
        var bottom = Math.Max(sketch.Lines, deck[0].Height + ShelfLines);
        foreach (var picture in deck.TakeWhile(picture => shown.Count == 0 || bottom - picture.Height >= ShelfLines))
        {
            shown.Insert(0, new Hanging(picture, (bottom - picture.Height) & ~1));
            bottom = shown[0].Top - ShelfLines + 1;
        }
        return [.. shown];
    }

    private sealed record Hanging(Picture Picture, int Top)
    {
        public bool Covers(Spot spot) => Picture.Cells.ContainsKey(spot with { Y = spot.Y - Top });

        /// <summary>A colour that is not in play gives way to one that the picture does not use yet.</summary>
        public void Draw(Sketch sketch)
        {
            int[] spare = [.. sketch.Palette.Except(Picture.Colors), .. sketch.Palette];
            var standIns = Picture.Colors.Except(sketch.Palette).Zip(spare).ToDictionary();
            foreach (var (spot, color) in Picture.Cells)
                sketch[spot with { Y = spot.Y + Top }] = new Bead(standIns.GetValueOrDefault(color, color), IsPicture: true);
        }
    }
}
