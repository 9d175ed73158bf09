using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace OrbitSnap.Data;

/// <summary>
/// The level data tree. Throughout the tree, a member that the stored form leaves out is null, as in a new record. A member
/// that allows null but reads as present is one that the bake lets no master set go without.
/// </summary>
public sealed class Root : IDataTree<Root>
{
    public UserData userdata = new();

    /// <summary>In map order. A variant set that retunes no level has none.</summary>
    [JsonFileLink("packages")]
    [AllowNull]
    public Package[] packages;

    /// <summary>Only the master set has them.</summary>
    [JsonFileLink("weekendQuests")]
    public WeekendQuests[]? weekendQuests;

    [JsonIgnore]
    public Package? currentPackage;

    /// <summary>The level being played or shown.</summary>
    [JsonIgnore]
    public Level? currentLevel;

    public static string TypeName => "Data.Root";

    public static Root? Decode(ReadOnlySpan<byte> bytes) => RecordDecoder.Decode(bytes);

    public byte[] Encode(ZeroInts zeros) => RecordEncoder.Encode(this, zeros);

    /// <summary>The player's stars in the packages before the first locked one.</summary>
    public int StarCount() => packages.TakeWhile(package => !package.record.locked).Sum(package => package.StarCount());

    /// <param name="levelNumber">The position on the map, from 0. A level that does not exist is not cleared.</param>
    public bool HasCleared(int levelNumber) =>
        packages.SelectMany(package => package.levels).ElementAtOrDefault(levelNumber) is { record.isClear: true };

    /// <summary>The player's furthest level: the last unlocked one of the last unlocked package.</summary>
    public Level? LastUnlockedLevel() =>
        packages.LastOrDefault(package => !package.record.locked)?.levels.LastOrDefault(level => !level.record.locked);

    /// <summary>The shown number of the <see cref="LastUnlockedLevel"/>; 0 when there is none.</summary>
    public int LastLevelNumber() => LastUnlockedLevel()?.levelNumber + 1 ?? 0;
}
