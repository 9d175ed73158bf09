using System.Text.Json;
using OrbitSnap.Data;
using OrbitSnap.Foundation;

namespace OrbitSnap.Bake;

/// <summary>Gathers the authored files of one data set into a tree, and reports every file that is unfit for it.</summary>
internal sealed class LevelSetReader(StageRun run, string set)
{
    /// <summary>The rule for 14 February picks the third event.</summary>
    private const int FewestEvents = 3;
    private const int TiersPerEvent = 3;
    private const int RewardsPerTier = 2;

    /// <summary>The file of each level number taken so far.</summary>
    private readonly Dictionary<int, string> numbered = [];

    public Package[] ReadPackages()
    {
        List<Package> packages = [];
        int episode = 1;
        for (; Directory.Exists(AssetPaths.EpisodeFolder(set, episode)); episode++)
        {
            var name = EpisodeLayout.PackageName(episode);
            if (ReadEpisode(episode) is { Length: > 0 } levels)
                packages.Add(new Package { name = name, levels = levels, levelCount = levels.Length });
        }

        string category = Path.Combine(AssetPaths.SetFolder(set), EpisodeLayout.Category);
        if (Directory.Exists(category) && Directory.GetDirectories(category).Length >= episode)
            run.Error(category, $"Among the episode folders, {EpisodeLayout.EpisodeDirectory(episode)} is missing.");
        return [.. packages];
    }

    public WeekendQuests[] ReadWeekendEvents()
    {
        string file = AssetPaths.WeekendFile(set);
        if (Parse<WeekendQuests[]>(file) is not { } events)
            return [];

        if (events.Length < FewestEvents)
            run.Error(file, $"There must be at least {FewestEvents} events.");
        foreach (var (place, _) in events.Index().Where(it => !IsComplete(it.Item)))
        {
            run.Error(file, $"Event {place + 1} needs a name, a target, and {TiersPerEvent} tiers of {RewardsPerTier} rewards "
                + "that name their items.");
        }

        return events;
    }

    /// <summary>The screens show the name, the first target and the rewards of a tier, which go by their ids to the wallet.</summary>
    private static bool IsComplete(WeekendQuests weekend) =>
        weekend is { name: not null, collectBlocks: [_, ..], quests.Length: TiersPerEvent }
        && weekend.quests.All(tier => tier.rewardItems is { Length: RewardsPerTier } rewards
            && rewards.All(reward => !string.IsNullOrEmpty(reward.id)));

    /// <summary>A level's place decides its numbers: a file that was moved by hand has stale ones.</summary>
    private Level[] ReadEpisode(int episode)
    {
        string folder = AssetPaths.EpisodeFolder(set, episode);
        int? count = LevelFiles.CountLevels(folder);
        if (count is null)
            run.Error(folder, "The level files must be numbered from 1 without gaps.");

        List<Level> levels = [];
        for (int number = 1; number <= count; number++)
        {
            string file = AssetPaths.LevelFile(set, episode, number);
            if (Parse<Level>(file) is not { } level || !IsPlayable(level, file))
                continue;

            level.index = EpisodeLayout.GlobalIndex(episode, number);
            level.num = levels.Count;
            levels.Add(level);
            Number(level.index, file);
        }

        return [.. levels];
    }

    /// <summary>
    /// Numbers run on through the episodes, so only a level past the last place of its episode can meet another: that
    /// one, read first, is the file that is at fault.
    /// </summary>
    private void Number(int index, string file)
    {
        if (!numbered.TryAdd(index, file))
        {
            run.Error(numbered[index], $"The level has the number {index}, as has {file}: an episode holds at most "
                + $"{EpisodeLayout.LevelsPerEpisode} levels.");
        }
    }

    /// <summary>What the editor itself writes only ever warns, for the editor cannot start while the build fails.</summary>
    private bool IsPlayable(Level level, string file)
    {
        if (level.bubbles is null or [])
        {
            run.Warn(file, "The level has no bubbles yet and is left out.");
            return false;
        }

        foreach (string fault in LevelModel.Faults(level))
            run.Error(file, fault);
        if (level.boardCondition.starScore is [var one, var two, var three] && !(one < two && two < three))
            run.Warn(file, "The star scores do not ascend.");
        return true;
    }

    private T? Parse<T>(string file) where T : class
    {
        try
        {
            return JsonReader.Deserialize<T>(File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            run.Error(file, fault.Message);
            return null;
        }
    }
}
