using OrbitSnap.Data;
using OrbitSnap.Editor;
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Editor;

/// <summary>The running editor on a temporary folder, whose two episodes have three levels that differ in their moves.</summary>
public abstract class EditorTest : IDisposable
{
    protected const string Master = DataSetLoader.MASTER_NAME;

    protected EditorTest()
    {
        foreach (var episode in new[] { 1, 2 })
        {
            foreach (var level in new[] { 1, 2, 3 })
                Repository.Write(FileOf(episode, level), LevelText(moves: 10 * episode + level));
        }

        Game = new EditorDriver(Repository.PathOf("Assets"));
    }

    protected TemporaryFolder Repository { get; } = new();

    protected EditorDriver Game { get; }

    protected EditLevelConditions Conditions => Game.Conditions;

    protected IEnumerable<(int X, int Y)> Cells => Game.Board.GetBubbles().Select(bubble => (bubble.x, bubble.y));

    /// <summary>Every file with its text.</summary>
    protected string[] Files => [.. Directory.GetFiles(Repository.Root, "*", SearchOption.AllDirectories).Order()
        .Select(file => $"{file}: {File.ReadAllText(file)}")];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (Repository)
            Game.Dispose();
    }

    protected static string FileOf(int episode, int level) =>
        $"Assets/Data/text/MASTER/{EpisodeLayout.LevelPath(episode, level)}.txt";

    protected static string LevelText(int moves = 9, string bubbles = """{"x":4},{"x":5}""", string stars = "20,30,40") =>
        $$$"""{"bubbles":[{{{bubbles}}}],"boardCondition":{"color":[0],"starScore":[{{{stars}}}],"moveCount":{{{moves}}}}}""";

    /// <summary>The first line of a text: the one that stands above its English.</summary>
    protected static string Original(string text) => text.Split('\n')[0];

    protected Level Read(int episode, int level) => LevelFiles.ReadLevel(Repository.PathOf(FileOf(episode, level)));

    /// <summary>Shoots into the middle of row 0, and waits until the clear popup has played its show.</summary>
    protected void WinWithOneShot()
    {
        Game.WaitForScene(ScreenNames.PlayScene);
        Game.RunUntil(() => Coordinate.PC is { IsAwaitingShot: true } && Game.PopupName == null && Game.IsSettled);
        Game.Run(1);
        Game.Drag(Screen.Size / 2, Screen.Size / 2);
        Game.WaitForPopup(ScreenNames.ClearPopup, timeout: 60);
        Game.Run(8);
    }

    protected void GoTo(int episode, int level)
    {
        Game.Type("Episode", $"{episode}");
        Game.Type("Level", $"{level}");
    }
}
