using System.Globalization;
using System.Text;
using static OrbitSnap.Puzzle.BubbleType;

namespace OrbitSnap.Editor;

// The level report: a row of CSV for each level of the package files, which the last build wrote.
public sealed partial class EditSceneHandler
{
    private const string ReportHeader =
        "Episode Num,Level Num,move,color,bubble,bubble row,基本泡沫，钢铁，冰，黑洞，变身，幽灵，云，树，开关黑洞，负加，二重奏，颜料，其他泡沫";

    /// <summary>The counts after so many carry their kind's name.</summary>
    private const int BareCounts = 20;

    private static readonly BubbleType[] ReportColumns =
        [Normal, Metal, Ice, Spike, Morph, GhostEnable, Cloud, Wood, SpikeEnable, Plus, Duo, Paint];

    public static string ReportFile => Path.Combine(AssetPaths.DataPath, "..", "LevelInfo", $"LevelInfo{SetName}.csv");

    /// <summary>The counts of the fixed columns, and then those of the other kinds in the order in which they are met.</summary>
    public static string GetBubbleInfo(Data.Level level)
    {
        var counts = new OrderedDictionary<BubbleType, int>(ReportColumns.Select(kind => KeyValuePair.Create(kind, 0)));
        foreach (var column in (level.bubbles ?? []).Select(ColumnOf))
            counts[column] = counts.GetValueOrDefault(column) + 1;
        return string.Join(',', counts.Select((it, place) => place < BareCounts ? $"{it.Value}" : $"{it.Key}:{it.Value}/"));
    }

    public void OnMakeLevelInfo() => Attempt(() =>
    {
        Alerts.RebuiltFirst.Tell();
        var folder = AssetPaths.SetFolder(SetName);
        var packages = EditorFileException.Guard(folder, it => Directory.GetFiles(it, "Episode*_package.txt")).Length;
        if (packages == 0)
            throw new EditorFileException(folder, "The build has written no package file to:");

        new FileChange().Write(ReportFile, BuildReport(packages)).Commit();
        status.Show($"Wrote LevelInfo/{Path.GetFileName(ReportFile)}");
    });

    private static Data.Level[] ReadPackage(string file) => EditorFileException.Guard(file, LevelFiles.ReadPackage);

    private static string BuildReport(int packages)
    {
        var report = new StringBuilder(ReportHeader).Append('\n');
        var number = 0;
        for (var package = 1; package <= packages; package++)
        {
            // A list that a package file leaves out counts as empty.
            foreach (var level in ReadPackage(AssetPaths.PackageFile(SetName, package)))
            {
                var (rules, bubbles) = (level.boardCondition, level.bubbles ?? []);
                var rows = bubbles is [.., var last] ? last.y + 1 : 0;
                report.Append(CultureInfo.InvariantCulture, $"{package},{++number},{rules.moveCount},{rules.color?.Length ?? 0},")
                    .Append(CultureInfo.InvariantCulture, $"{bubbles.Length},{rows},{GetBubbleInfo(level)}\n");
            }
        }

        return report.ToString();
    }

    private static BubbleType ColumnOf(Data.Bubble bubble) => bubble.Kind switch
    {
        Normal when ColorCode.IsDuo(bubble.c) => Duo,
        GhostDisable => GhostEnable,
        SpikeDisable => SpikeEnable,
        Minus => Plus,
        var kind => kind,
    };
}
