using static OrbitSnap.Puzzle.BubbleType;

namespace OrbitSnap.Editor;

// One-off conversions, which no button runs. They go a package at a time, and those before a bad file stay converted.
public sealed partial class EditSceneHandler
{
    private const string ScoredSet = "B";
    private const int ScoredPackages = 37;
    private const int MostScoredLevels = 578;
    private const int FirstStarLead = 1000;
    private const int ColorVariants = 10;

    /// <summary>Writes the master set's package files out as level files.</summary>
    public static void Split() => Attempt(() =>
    {
        for (var episode = 1; episode <= EpisodeLayout.EpisodeCount; episode++)
        {
            var change = new FileChange();
            foreach (var (place, level) in ReadPackage(AssetPaths.PackageFile(DataSetLoader.MASTER_NAME, episode)).Index())
                change.Write(AssetPaths.LevelFile(DataSetLoader.MASTER_NAME, episode, place + 1), level);
            change.Commit();
        }
    });

    /// <summary>Writes the table of <see cref="SetScore"/> into the package files of the set "B".</summary>
    public static void Score() => Attempt(() =>
    {
        var (scores, handled) = (SetScore(), 0);
        for (var episode = 1; episode <= ScoredPackages && handled <= MostScoredLevels; episode++)
        {
            var file = AssetPaths.PackageFile(ScoredSet, episode);
            var levels = ReadPackage(file);
            foreach (var level in levels)
                Rescore(level, scores, handled++);
            new FileChange().Write(file, levels).Commit();
        }
    });

    /// <summary>By global level number: the second star score, the third, and the difficulty.</summary>
    public static Dictionary<int, int[]> SetScore() => new()
    {
        [461] = [19600, 39200, 3],
        [462] = [6600, 13100, 4],
        [470] = [9600, 19100, 1],
        [514] = [53400, 106800, 3],
        [518] = [3700, 7400, 4],
        [521] = [9300, 18500, 0],
        [540] = [10000, 20000, 4],
    };

    /// <param name="levelNumber">Counted from 0. A level without a row has only zeros.</param>
    public static int GetScore(Dictionary<int, int[]> scores, int levelNumber, int index) =>
        scores.GetValueOrDefault(levelNumber + 1)?[index] ?? 0;

    /// <summary>Whether the kind has a colour that a variant may change.</summary>
    public static bool IsColorType(BubbleType type) =>
        type is Normal or Duo or Chain or GhostEnable or GhostDisable or Plus or Minus or Paint;

    /// <summary>The colour in the variant of level <paramref name="i"/>, which turns at most one colour to sky blue.</summary>
    public static int ChangeColor(int i, int color)
    {
        BubbleColor? replaced = ((i + 1) % ColorVariants) switch
        {
            5 => BubbleColor.Red,
            0 or 2 => BubbleColor.Green,
            1 or 4 => BubbleColor.Blue,
            3 or 7 or 9 => BubbleColor.Orange,
            _ => null,
        };
        return (BubbleColor)color == replaced ? (int)BubbleColor.Sky : color;
    }

    public static int DuoColor(int i, int color) =>
        ColorCode.Duo(ChangeColor(i, ColorCode.Larger(color)), ChangeColor(i, ColorCode.Smaller(color)));

    private static void Rescore(Data.Level level, Dictionary<int, int[]> scores, int levelNumber)
    {
        if (!scores.ContainsKey(levelNumber + 1) || level.boardCondition.starScore is not [_, _, _, ..] stars)
            return;

        for (var star = 1; star < LevelModel.StarCount; star++)
        {
            if (GetScore(scores, levelNumber, star - 1) is > 0 and var score)
                stars[star] = score;
        }

        level.d = Math.Max(0, GetScore(scores, levelNumber, 2));
        if (stars[0] >= stars[1])
            stars[0] = stars[1] - FirstStarLead;
    }
}
