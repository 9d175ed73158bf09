namespace OrbitSnap.Workbench;

/// <summary>Gives the running game's player a past, and stores it as play would have.</summary>
public static class Progress
{
    /// <summary>Clears the first levels and unlocks the one after them, with their packages.</summary>
    public static void ClearLevels(int count, int stars = 3)
    {
        var packages = DataContainer<Data.Root>.Data.packages;
        foreach (var package in packages.TakeWhile(package => count > 0 && package.levels[0].levelNumber <= count))
        {
            (package.record.locked, package.record.isClear) = (false, package.levels[^1].levelNumber < count);
            package.SaveContext();
            foreach (var level in package.levels.Where(level => level.levelNumber <= count))
            {
                level.record.locked = false;
                if (level.levelNumber < count)
                    MarkCleared(level, stars);
                level.SaveContext();
            }
        }
    }

    /// <summary>Gives a cleared level another count of stars, with the best score that earns them.</summary>
    public static void Rate(int shownNumber, int stars)
    {
        var level = DataContainer<Data.Root>.Data.packages.SelectMany(package => package.levels)
            .First(level => level.levelNumber + 1 == shownNumber);
        MarkCleared(level, stars);
        level.SaveContext();
    }

    /// <summary>Makes a level current by its shown number, as a tap on the map does.</summary>
    public static Data.Level SelectLevel(int shownNumber)
    {
        var root = DataContainer<Data.Root>.Data;
        root.currentPackage = root.packages.First(package => package.levels[^1].levelNumber + 1 >= shownNumber);
        return root.currentLevel = root.currentPackage.levels.First(level => level.levelNumber + 1 == shownNumber);
    }

    /// <summary>Sets a count in the wallet, without the events of a gain or a use.</summary>
    public static void SetItem(string id, int count)
    {
        var item = Korvane.Wallet.Get(id) ?? throw new KeyNotFoundException($"The wallet knows no '{id}'.");
        item.count = count;
        Korvane.Wallet.Save();
    }

    private static void MarkCleared(Data.Level level, int stars)
    {
        (level.record.isClear, level.record.isGainReward, level.record.starCount) = (true, true, stars);
        level.record.bestScore = level.boardCondition.starScore.ElementAtOrDefault(stars - 1);
    }
}
