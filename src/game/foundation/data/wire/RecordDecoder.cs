using System.Runtime.CompilerServices;
using OrbitSnap.Data;

namespace OrbitSnap.Foundation;

/// <summary>Reads the level data from protocol buffers. The field numbers mirror <see cref="RecordEncoder"/>.</summary>
public static partial class RecordDecoder
{
    /// <summary>The tree, or null when any of it is damaged.</summary>
    public static Root? Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return ReadRoot(new WireReader(bytes));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static Root ReadRoot(WireReader reader)
    {
        var root = new Root();
        List<Package> packages = [];
        List<WeekendQuests> events = [];
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 1: ReadUserData(reader.ReadRecord(), root.userdata); break;
                case 2: packages.Add(ReadPackage(reader.ReadRecord())); break;
                case 3: events.Add(ReadEvent(reader.ReadRecord())); break;
                default: reader.Skip(); break;
            }
        }

        root.packages = [.. packages];
        root.weekendQuests = [.. events];
        return root;
    }

    private static void ReadUserData(WireReader reader, UserData userData)
    {
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 100: userData.key = reader.ReadString(); break;
                default: reader.Skip(); break;
            }
        }
    }

    private static Package ReadPackage(WireReader reader)
    {
        var package = new Package();
        List<Level> levels = [];
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 1: package.name = reader.ReadString(); break;
                case 2: package.levelCount = reader.ReadInt(); break;
                case 50: levels.Add(ReadLevel(reader.ReadRecord())); break;
                case 100: package.key = reader.ReadString(); break;
                default: reader.Skip(); break;
            }
        }

        package.levels = [.. levels];
        return package;
    }

    private static Level ReadLevel(WireReader reader)
    {
        var level = new Level();
        List<Bubble> bubbles = [];
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 1: level.num = reader.ReadInt(); break;
                case 2: bubbles.Add(ReadBubble(reader.ReadRecord())); break;
                case 3: ReadCondition(reader.ReadRecord(), level.boardCondition); break;
                case 4: level.d = reader.ReadInt(); break;
                case 98: level.author = reader.ReadString(); break;
                case 99: level.index = reader.ReadInt(); break;
                case 100: level.key = reader.ReadString(); break;
                default: reader.Skip(); break;
            }
        }

        level.bubbles = [.. bubbles];
        return level;
    }

    /// <summary>Runs over 100,000 times during start-up, sooner than the runtime would think of optimising it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bubble ReadBubble(WireReader reader)
    {
        var bubble = new Bubble();
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 1: bubble.x = reader.ReadInt(); break;
                case 2: bubble.y = reader.ReadInt(); break;
                case 3: bubble.c = reader.ReadInt(); break;
                case 4: bubble.t = reader.ReadInt(); break;
                default: reader.Skip(); break;
            }
        }

        return bubble;
    }

    private static void ReadCondition(WireReader reader, BoardCondition condition)
    {
        List<int> colors = [.. condition.color];
        List<int> startColors = [.. condition.startColor];
        List<int> starScores = [.. condition.starScore];
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 1: reader.ReadInts(colors); break;
                case 2: reader.ReadInts(startColors); break;
                case 3: reader.ReadInts(starScores); break;
                case 4: condition.moveCount = reader.ReadInt(); break;
                default: reader.Skip(); break;
            }
        }

        condition.color = [.. colors];
        condition.startColor = [.. startColors];
        condition.starScore = [.. starScores];
    }
}
