/*
 * Lays an episode's levels out as small boards in rows of ten and photographs the sheet. Shoot
 * reads the levels first, because the sheet's height depends on the tallest board of each row,
 * then starts an empty stage of that size and fills it from the top down. LevelsOf reads in a
 * short world of its own, which is gone before the stage starts.
 */
using OrbitSnap.Data;

namespace OrbitSnap.Workbench;

/// <summary>A contact sheet for each episode: its twenty boards as the game builds them, with grade and moves.</summary>
public sealed class EpisodeSheets : IGallerySet
{
    private const int Columns = 10;
    private const float BoardScale = 0.3f;
    /// <summary>
    /// One more than the board's width, which leaves a gap between neighbours.
    /// </summary>
    private const float ColumnWidth = (Coordinate.width + 1) * BoardScale;
    private const float CaptionHeight = 0.7f;

    private static readonly TextStyle Caption = new() { Font = Font.Body, Size = 0.27f };

    public IEnumerable<View> Views => Enumerable.Range(1, EpisodeLayout.EpisodeCount)
        .Select(episode => new View($"episode-{episode:D2}", studio => Shoot(studio, episode)));

    private static void Shoot(Studio studio, int episode)
    {
        Level[][] rows = [.. LevelsOf(episode).Chunk(Columns)];
        var sheet = new Vector2(Columns * ColumnWidth, rows.Sum(HeightOf));
        using var driver = studio.StartEmpty(out var stage, sheet * Screen.PixelsPerUnit);
        FoundationResources.Register();
        PuzzleTemplates.Register();

        var top = sheet.Y / 2;
        foreach (var row in rows)
        {
            // Positions count from the middle of the sheet, so column 0 is centred half a column
            // in from the left edge.
            foreach (var (column, level) in row.Index())
                Exhibit(stage, level, new Vector2((column + 0.5f) * ColumnWidth - sheet.X / 2, top));
            top -= HeightOf(row);
        }
        driver.Step();
        studio.Snap();
    }

    private static Level[] LevelsOf(int episode)
    {
        using var world = new World(new WorldSettings { Content = BakedContent.Default });
        DataSetLoader.Load();
        // Episodes count from one and packages from zero: episode 1 reads packages[0].
        return DataContainer<Root>.Data.packages[episode - 1].levels;
    }

    /// <summary>
    /// The row's highest y decides for all its boards, so captions line up. Max throws if no level
    /// in the row has a bubble.
    /// </summary>
    private static float HeightOf(Level[] row) =>
        CaptionHeight + (row.SelectMany(level => level.bubbles).Max(bubble => bubble.y) + 2) * Coordinate.RowPitch * BoardScale;

    private static void Exhibit(SceneObject stage, Level level, Vector2 top)
    {
        var (grid, rules) = (new BubbleGrid(), level.boardCondition);
        var caption = $"{level.index}   grade {level.d}   {rules.moveCount} moves";
        stage.Add(new Label(caption, Caption).At(top.X, top.Y - CaptionHeight / 2.5f));
        stage.Add(grid.At(top.X, top.Y - CaptionHeight));
        foreach (var bubble in level.bubbles)
            grid.Create(bubble, rules.color, isEvent: false);
        grid.Owner.SetScale(BoardScale);
    }
}
