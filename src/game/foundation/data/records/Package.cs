using System.Diagnostics.CodeAnalysis;

namespace OrbitSnap.Data;

/// <summary>One episode of levels on the map.</summary>
public sealed class Package : ContextHolder<Package.Record>
{
    public string? key;

    [JsonArrayKeyField]
    public string? name;

    /// <summary>As stored; the game goes by the length of <see cref="levels"/>.</summary>
    public int levelCount;

    [JsonFileLink("$name$_package")]
    [AllowNull]
    public Level[] levels;

    /// <summary>Position among the packages, from 0. Set by the director, not part of the binary form.</summary>
    public int index;

    public override string? GetKey() => key;

    /// <summary>A cleared one is never locked, whatever an older save said.</summary>
    protected override void Mend(Record record) => record.locked &= !record.isClear;

    /// <summary>A damaged record counts for no more than a level can give.</summary>
    public int StarCount() => levels.Sum(level => Math.Clamp(level.record.starCount, 0, LevelModel.StarCount));

    /// <summary>Names and order are the stored form.</summary>
    public sealed class Record
    {
        public bool isClear;
        public bool locked = true;
    }
}
