/*
 * Turns a Root into bytes by handing the writer a method for each kind of record, which writes
 * that record's fields and calls the writer again for nested ones. The writer puts the length in
 * front once the fields are written, so these methods need no sizes. A number or type changed here
 * must change in the decoder too, or stored data is misread or refused.
 */
using OrbitSnap.Data;

namespace OrbitSnap.Foundation;

/// <summary>Writes the level data as protocol buffers. The field numbers mirror <see cref="RecordDecoder"/>.</summary>
public static class RecordEncoder
{
    /// <summary>
    /// With Omit, an int of 0 reads back as whatever the decoder's new object holds; pass Write
    /// where that default may differ from 0.
    /// </summary>
    public static byte[] Encode(Root root, ZeroInts zeros = ZeroInts.Omit)
    {
        var writer = new WireWriter(zeros);
        writer.Record(1, root.userdata, WriteUserData);
        // Null elements leave no trace, so [a, null, b] reads back as two packages and later
        // indexes shift.
        writer.Records(2, root.packages, WritePackage);
        writer.Records(3, root.weekendQuests, WriteEvent);
        return writer.ToArray();
    }

    private static void WriteUserData(WireWriter writer, UserData userData) => writer.String(100, userData.key);

    private static void WritePackage(WireWriter writer, Package package)
    {
        writer.String(1, package.name);
        writer.Int(2, package.levelCount);
        writer.Records(50, package.levels, WriteLevel);
        // Numbers from 16 up need a key of two bytes: 100 with a delimited value gives 802,
        // written as A2 06.
        writer.String(100, package.key);
    }

    private static void WriteLevel(WireWriter writer, Level level)
    {
        writer.Int(1, level.num);
        writer.Records(2, level.bubbles, WriteBubble);
        writer.Record(3, level.boardCondition, WriteCondition);
        writer.Int(4, level.d);
        writer.String(98, level.author);
        writer.Int(99, level.index);
        writer.String(100, level.key);
    }

    private static void WriteBubble(WireWriter writer, Bubble bubble)
    {
        // With x = 3 and the rest 0, Omit gives 08 03, and Write gives 08 03 10 00 18 00 20 00.
        writer.Int(1, bubble.x);
        writer.Int(2, bubble.y);
        writer.Int(3, bubble.c);
        writer.Int(4, bubble.t);
    }

    private static void WriteCondition(WireWriter writer, BoardCondition condition)
    {
        // Zeros inside these three lists are written under either setting, since dropping one
        // would shift the entries after it; only moveCount below follows the setting.
        writer.Ints(1, condition.color);
        writer.Ints(2, condition.startColor);
        writer.Ints(3, condition.starScore);
        writer.Int(4, condition.moveCount);
    }

    private static void WriteEvent(WireWriter writer, WeekendQuests weekend)
    {
        writer.Int(1, weekend.index);
        writer.String(2, weekend.name);
        writer.Records(3, weekend.collectBlocks, WriteTarget);
        writer.Records(4, weekend.quests, WriteTier);
    }

    private static void WriteTarget(WireWriter writer, CollectBlock target)
    {
        writer.Int(1, target.blockNumber);
        writer.Int(2, target.color);
    }

    private static void WriteTier(WireWriter writer, WeekendQuest tier)
    {
        writer.Int(1, tier.index);
        writer.Int(2, tier.quantity);
        writer.Records(3, tier.rewardItems, WriteReward);
    }

    private static void WriteReward(WireWriter writer, RewardItem reward)
    {
        writer.Int(1, reward.count);
        writer.String(2, reward.id);
    }
}
