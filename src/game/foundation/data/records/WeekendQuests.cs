using System.Diagnostics.CodeAnalysis;

namespace OrbitSnap.Data;

/// <summary>One weekend event.</summary>
public sealed class WeekendQuests
{
    public int index;

    [AllowNull]
    public string name;

    /// <summary>What to collect; the screens show the first entry.</summary>
    [AllowNull]
    public CollectBlock[] collectBlocks;

    /// <summary>The reward tiers, in the order they are reached.</summary>
    [AllowNull]
    public WeekendQuest[] quests;
}

/// <summary>One reward tier of a weekend event.</summary>
public sealed class WeekendQuest
{
    public int index;

    /// <summary>How many targets finish the tier.</summary>
    public int quantity;

    [AllowNull]
    public RewardItem[] rewardItems;
}

public sealed class RewardItem
{
    public int count;

    /// <summary>A wallet item id.</summary>
    [AllowNull]
    public string id;
}

/// <summary>The target of a weekend event.</summary>
public sealed class CollectBlock
{
    /// <summary>The bubble kind; 0 means plain bubbles of <see cref="color"/>.</summary>
    public int blockNumber;

    /// <summary>A colour, or -1 for any.</summary>
    public int color;
}
