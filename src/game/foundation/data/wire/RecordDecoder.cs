/*
 * Turns bytes into a Root by walking down the tree, one method for each kind of record. Every loop
 * takes the next field, picks the member by its number and reads the value; a nested record gets a
 * reader of its own over just its bytes, while the outer reader moves past them. Fields may come
 * in any order, and a missing one leaves what the constructor set, save for arrays built from
 * repeated records. Any damage abandons the whole tree, so no half-read Root reaches the caller.
 */
using System.Runtime.CompilerServices;
using OrbitSnap.Data;

namespace OrbitSnap.Foundation;

/// <summary>
/// Reads the level data from protocol buffers. A list without entries stays null, for the wire cannot tell an empty one from
/// none. The field numbers mirror <see cref="RecordEncoder"/>.
/// </summary>
public static partial class RecordDecoder
{
    /// <summary>The tree, or null when any of it is damaged.</summary>
    public static Root? Decode(ReadOnlySpan<byte> bytes)
    {
        // Turns only InvalidDataException, which the reader throws for damage, into null; other
        // exceptions reach the caller. Empty input is not damage: the first NextField returns
        // false, and a Root with no packages or events comes back.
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
        List<Package>? packages = null;
        List<WeekendQuests>? events = null;
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                // Filled in place, so the constructor of Root must have created userdata. A second
                // entry changes only what it contains.
                case 1: ReadUserData(reader.ReadRecord(), root.userdata); break;
                case 2: (packages ??= []).Add(ReadPackage(reader.ReadRecord())); break;
                case 3: (events ??= []).Add(ReadEvent(reader.ReadRecord())); break;
                // An unknown number is passed over, so data with additional fields still decodes.
                // Without the Skip, the value's bytes would be taken for the next key.
                default: reader.Skip(); break;
            }
        }

        root.packages = packages?.ToArray();
        root.weekendQuests = events?.ToArray();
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
        List<Level>? levels = null;
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                // A known number with the wrong wire type throws and costs the whole tree, unlike
                // an unknown number, which is skipped.
                case 1: package.name = reader.ReadString(); break;
                case 2: package.levelCount = reader.ReadInt(); break;
                case 50: (levels ??= []).Add(ReadLevel(reader.ReadRecord())); break;
                case 100: package.key = reader.ReadString(); break;
                default: reader.Skip(); break;
            }
        }

        package.levels = levels?.ToArray();
        return package;
    }

    private static Level ReadLevel(WireReader reader)
    {
        var level = new Level();
        List<Bubble>? bubbles = null;
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                case 1: level.num = reader.ReadInt(); break;
                case 2: (bubbles ??= []).Add(ReadBubble(reader.ReadRecord())); break;
                // Passes the level's existing boardCondition, which must not be null, instead of
                // building a new one; this lets a repeated entry continue the former.
                case 3: ReadCondition(reader.ReadRecord(), level.boardCondition); break;
                case 4: level.d = reader.ReadInt(); break;
                case 98: level.author = reader.ReadString(); break;
                case 99: level.index = reader.ReadInt(); break;
                case 100: level.key = reader.ReadString(); break;
                default: reader.Skip(); break;
            }
        }

        level.bubbles = bubbles?.ToArray();
        return level;
    }

    /// <summary>Runs over 100,000 times during start-up, sooner than the runtime would think of optimising it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bubble ReadBubble(WireReader reader)
    {
        var bubble = new Bubble();
        while (reader.NextField())
        {
            // For example, the bytes 08 03 10 05 set x to 3 and y to 5, and leave c and t as
            // constructed.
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

    /// <summary>A second entry of the rules goes on from the first: its lists are added to those that the first gave.</summary>
    private static void ReadCondition(WireReader reader, BoardCondition condition)
    {
        // Each list stays null until its field occurs, which tells an absent field from one that
        // was present.
        List<int>? colors = null, startColors = null, starScores = null;
        while (reader.NextField())
        {
            switch (reader.Field)
            {
                // The copy of the existing array is made once, at the field's first occurrence;
                // later values join the same list. With [1, 2] from an earlier entry and a 3 in
                // this one, color becomes [1, 2, 3].
                case 1: reader.ReadInts(colors ??= [.. condition.color ?? []]); break;
                case 2: reader.ReadInts(startColors ??= [.. condition.startColor ?? []]); break;
                case 3: reader.ReadInts(starScores ??= [.. condition.starScore ?? []]); break;
                case 4: condition.moveCount = reader.ReadInt(); break;
                default: reader.Skip(); break;
            }
        }

        // Falls back to the present array when the field did not occur, so an entry without colors
        // does not erase those already read.
        condition.color = colors?.ToArray() ?? condition.color;
        condition.startColor = startColors?.ToArray() ?? condition.startColor;
        condition.starScore = starScores?.ToArray() ?? condition.starScore;
    }
}
