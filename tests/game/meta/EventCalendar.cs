using System.Globalization;
using OrbitSnap.Data;
using OrbitSnap.Tests.Foundation;

namespace OrbitSnap.Tests.Meta;

/// <summary>A player some way into a small level set, for the models of the live events. No screen runs.</summary>
internal sealed class EventCalendar : IDisposable
{
    private readonly int lastLevel;
    private readonly Func<int, int> gradeOf;

    /// <param name="lastLevel">The shown number of the level that is open but not cleared.</param>
    /// <param name="gradeOf">A level's grade by its position; all five take turns unless given.</param>
    public EventCalendar(string now, int lastLevel, Func<int, int>? gradeOf = null)
    {
        (this.lastLevel, this.gradeOf) = (lastLevel, gradeOf ?? (position => position % 5 + 1));
        Run = FoundationRun.Start(new ManualClock(DateTime.Parse(now, CultureInfo.InvariantCulture)));
        LoadLevels();
    }

    public FoundationRun Run { get; }

    /// <summary>Ends the frame, kills the game and starts it again at another time.</summary>
    public void CrashAndReturn(string now)
    {
        Run.Step();
        Run.Restart(orderly: false);
        Run.Clock.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        LoadLevels();
    }

    public void Dispose() => Run.Dispose();

    /// <summary>Event i collects bubbles of colour i and bombs, in tiers of 5, 10 and 15.</summary>
    private static WeekendQuests Weekend(int index) => new()
    {
        index = index,
        collectBlocks = [new() { color = index }, new() { blockNumber = (int)BubbleType.Fire, color = -1 }],
        quests = [new() { quantity = 5 }, new() { quantity = 10 }, new() { quantity = 15 }],
    };

    private void LoadLevels()
    {
        Resources.Register(DataContainer<Root>.ResourceName, new Root().Encode(ZeroInts.Write));
        var root = DataContainer<Root>.Data;
        root.userdata.key = "userdata";
        root.weekendQuests = [.. Enumerable.Range(0, 4).Select(Weekend)];
        root.packages = [.. Enumerable.Range(0, 200).Select(LevelAt).Chunk(20).Select(PackageOf)];
    }

    private Level LevelAt(int position)
    {
        var level = new Level { key = $"level{position}", levelNumber = position, num = position % 20, d = gradeOf(position) };
        (level.record.locked, level.record.isClear) = (position >= lastLevel, position < lastLevel - 1);
        return level;
    }

    private static Package PackageOf(Level[] levels, int index)
    {
        var package = new Package { key = $"package{index}", index = index, levels = levels };
        package.record.locked = levels[0].record.locked;
        return package;
    }
}
