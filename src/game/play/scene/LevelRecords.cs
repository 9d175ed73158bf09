namespace OrbitSnap.Play;

/// <summary>
/// What the end of an attempt writes into the player's progress. It is flushed here, since level may follow level for
/// a whole evening without the scene change that would do so.
/// </summary>
public static class LevelRecords
{
    /// <summary>A fail that leaves less than this share of the level's bubbles is a good try.</summary>
    private const float NearMiss = 0.25f;

    /// <summary>The level that follows on the map, across packages; none after the game's last.</summary>
    public static (Data.Package Package, Data.Level Level)? After(Data.Package package, Data.Level level) =>
        LevelInfo.NextLevel(package, level) is { } next ? (package, next)
        : PackageInfo.NextPackage(package) is { levels: [var first, ..] } nextPackage ? (nextPackage, first)
        : null;

    /// <summary>Keeps the best result, and opens the way on at once, whatever the player does next.</summary>
    public static void SaveClear(Data.Package package, Data.Level level, ScoreInfo result)
    {
        var record = level.record;
        record.tryCount++;
        record.isClear = true;
        record.starCount = Math.Max(record.starCount, result.star);
        record.bestScore = Math.Max(record.bestScore, result.score);
        level.SaveContext();

        if (level.num + 1 >= package.levels.Length && !package.record.isClear)
        {
            package.record.isClear = true;
            package.SaveContext();
        }

        if (After(package, level) is var (nextPackage, nextLevel))
            Unlock(nextPackage, nextLevel);
        Preferences.Flush();
    }

    public static void SaveFail(Data.Level level, int bubblesLeft)
    {
        level.record.tryCount++;
        if (bubblesLeft < NearMiss * level.bubbles.Length)
            level.record.goodTryCount++;
        level.SaveContext();
        Preferences.Flush();
    }

    /// <summary>
    /// Opens the first level, and the one after each cleared level, as each clear did: damage to the store may have left a
    /// level's record with nothing to read it from, and a level that the player has reached must not be locked again. A
    /// damaged record whose next level is open or cleared was cleared, since only its clear opened that one; its box counts
    /// as paid, as the first clear paid it.
    /// </summary>
    public static void OpenTheWay(IReadOnlyList<Data.Package> packages)
    {
        if (packages is not [{ levels: [var first, ..] } firstPackage, ..])
            return;

        // From the last level back, so that a level mended as cleared opens the way for the damaged one before it.
        var places = packages.SelectMany(package => package.levels.Select(level => (Package: package, Level: level))).ToList();
        var isMended = false;
        foreach (var (package, level) in Enumerable.Reverse(places))
        {
            if (level.record is { isClear: false } record && level.IsMended
                && After(package, level)?.Level.record is { } next && (!next.locked || next.isClear))
            {
                (record.isClear, record.isGainReward, record.locked) = (true, true, false);
                level.SaveContext();
                isMended = true;
            }
        }

        List<(Data.Package Package, Data.Level Level)> reached = [(firstPackage, first)];
        foreach (var (package, level) in places.Where(place => place.Level.record.isClear))
        {
            if (After(package, level) is { } next)
                reached.Add(next);
        }

        var locked = reached.Where(place => place.Package.record.locked || place.Level.record.locked).ToList();
        locked.ForEach(place => Unlock(place.Package, place.Level));
        if (isMended || locked.Count > 0)
            Preferences.Flush();
    }

    public static void Unlock(Data.Package package, Data.Level level)
    {
        package.record.locked = level.record.locked = false;
        package.SaveContext();
        level.SaveContext();
    }
}
