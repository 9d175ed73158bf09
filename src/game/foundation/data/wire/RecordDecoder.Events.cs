/*
 * Decodes the event records of the tree. ReadRoot hands ReadEvent a reader confined to one record,
 * and ReadEvent passes the nested records on to ReadTarget and ReadTier, which uses ReadReward for
 * its own. Each loop must read or skip a field's value before it asks for the next field. Nothing
 * is caught here, so an InvalidDataException from any depth rises to Decode, which gives up the
 * whole tree.
 */
using OrbitSnap.Data;

namespace OrbitSnap.Foundation;

public static partial class RecordDecoder
{
    private static WeekendQuests ReadEvent(WireReader reader)
    {
        var weekend = new WeekendQuests();
        List<CollectBlock>? targets = null;
        List<WeekendQuest>? tiers = null;
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 1: weekend.index = reader.ReadInt(); break;
                case 2: weekend.name = reader.ReadString(); break;
                // Entries may be mixed with other fields and keep their order: fields 3, 4, 3 give
                // two collectBlocks and one quest.
                case 3: (targets ??= []).Add(ReadTarget(reader.ReadRecord())); break;
                case 4: (tiers ??= []).Add(ReadTier(reader.ReadRecord())); break;
                default: reader.Skip(); break;
            }
        }

        // Assigned even when no entry came, so null then replaces whatever the constructor had
        // set.
        weekend.collectBlocks = targets?.ToArray();
        weekend.quests = tiers?.ToArray();
        return weekend;
    }

    private static CollectBlock ReadTarget(WireReader reader)
    {
        var target = new CollectBlock();
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 1: target.blockNumber = reader.ReadInt(); break;
                case 2: target.color = reader.ReadInt(); break;
                default: reader.Skip(); break;
            }
        }

        return target;
    }

    private static WeekendQuest ReadTier(WireReader reader)
    {
        var tier = new WeekendQuest();
        List<RewardItem>? rewards = null;
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 1: tier.index = reader.ReadInt(); break;
                // A number that occurs twice in one record overwrites: the last value stays.
                case 2: tier.quantity = reader.ReadInt(); break;
                case 3: (rewards ??= []).Add(ReadReward(reader.ReadRecord())); break;
                default: reader.Skip(); break;
            }
        }

        tier.rewardItems = rewards?.ToArray();
        return tier;
    }

    private static RewardItem ReadReward(WireReader reader)
    {
        var reward = new RewardItem();
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 1: reward.count = reader.ReadInt(); break;
                case 2: reward.id = reader.ReadString(); break;
                default: reader.Skip(); break;
            }
        }

        return reward;
    }
}
