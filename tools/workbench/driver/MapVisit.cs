namespace OrbitSnap.Workbench;

/// <summary>Shortcuts to the level map and into the weekend quest.</summary>
public static class MapVisit
{
    /// <summary>The moment at which a weekend quest begins.</summary>
    public static readonly DateTime Saturday = new(2026, 3, 14, 7, 0, 0);

    /// <summary>
    /// Starts the game on the map with nothing due: the day's reward is taken, the wheel rests, the weekend is announced.
    /// </summary>
    public static GameDriver Quiet(GameSetup setup) => new(NothingDue(setup));

    /// <summary>The same for a game that comes to the map later.</summary>
    public static GameSetup NothingDue(GameSetup setup) => setup with
    {
        BeforeFirstScreen = () =>
        {
            TimeStamp.Write(DailyRewardModel.TimeKey, Clock.Now);
            TimeStamp.Write(LuckySpinModel.TimeKey, Clock.Now.AddHours(5));
            QuestHelper.Init();
            if (QuestHelper.IsNewWeekendQuest())
                QuestHelper.ShownNewWeekendQuest();
            setup.BeforeFirstScreen?.Invoke();
        },
    };

    /// <summary>Counts so many of the weekend's targets, as one level's play would.</summary>
    public static void Collect(int count)
    {
        QuestHelper.Init();
        QuestHelper.ResetCount();
        var target = QuestHelper.GetEvent().Target;
        for (var i = 0; i < count; i++)
            QuestHelper.Collect(target.blockNumber, target.color);
    }

    /// <summary>Finishes the weekend's current quest, as a cleared level would.</summary>
    public static void FinishQuest()
    {
        QuestHelper.Init();
        Collect(QuestHelper.GetEvent().CurrentQuest.quantity);
        QuestHelper.SaveCollect();
    }
}
