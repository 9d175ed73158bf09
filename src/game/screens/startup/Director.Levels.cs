namespace OrbitSnap.Screens;

public sealed partial class Director
{
    /// <summary>Numbers the packages, and the levels from 0 on through all packages.</summary>
    public static void InitLevelNumber()
    {
        var number = 0;
        foreach (var (index, package) in Levels.packages.Index())
        {
            package.index = index;
            foreach (var level in package.levels)
                level.levelNumber = number++;
        }
    }

    /// <summary>The furthest unlocked level; an empty level of no package when there is none.</summary>
    public static Data.Level GetLastLevel() => Levels.LastUnlockedLevel() ?? new Data.Level();

    /// <summary>The shown number of the furthest unlocked level; 0 when there is none.</summary>
    public static int GetLastLevelNumber() => Levels.LastLevelNumber();

    /// <param name="levelIndex">Counted from 1 through all episodes.</param>
    public static string GetLevelPathByLevel(int levelIndex) => EpisodeLayout.LevelPath(levelIndex);

    /// <summary>What analytics reports call a level: its authoring path and its author.</summary>
    public static string ReportName(Data.Level level) => $"{GetLevelPathByLevel(level.index)}@{level.author}";

    public static int GetEpisodeNumber(int globalLevelIndex) => EpisodeLayout.EpisodeOf(globalLevelIndex);

    public static int GetRelativeLevel(int globalLevelIndex) => EpisodeLayout.LevelInEpisode(globalLevelIndex);

    /// <summary>
    /// Puts a data set's levels in place of the master's at the same positions, where the master has them. A set that retunes
    /// no level has no packages, and a package of it that retunes none has no levels.
    /// </summary>
    public void OnMergeLevels(Data.Root target, Data.Root master)
    {
        foreach (var (from, into) in (target.packages ?? []).Zip(master.packages))
        {
            var retuned = from.levels ?? [];
            Array.Copy(retuned, into.levels, Math.Min(retuned.Length, into.levels.Length));
        }
    }
}
