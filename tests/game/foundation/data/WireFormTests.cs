/*
 * Pins the binary form of the data tree, which uses the protobuf wire format: a tag holding field
 * number and wire type, then a varint or a length and its bytes. The first tests build a small
 * tree, compare its bytes as hex and decode them again. The later ones hand Root.Decode bytes made
 * by hand, legal or damaged, where damage has to give null and not an exception. ZeroInts decides
 * whether integer fields that are 0 are written, which matters because a missing field takes its
 * default on reading.
 */
using OrbitSnap.Data;

namespace OrbitSnap.Tests.Foundation;

public sealed class WireFormTests : DataFixture
{
    /// <summary>
    /// With 12 as the tag of a bubble, 06 is its length and 08 03, 10 01, 18 02 are x, y and c.
    /// Writing zeros adds 20 00 for t. A bubble of zeros shrinks to 12 00, and the 1A after it
    /// opens the next field. A negative number is sign-extended to 64 bits, so -1 takes ten bytes.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, ZeroInts.Omit, "1206080310011802")]
    [InlineData(3, 1, 2, ZeroInts.Write, "12080803100118022000")]
    [InlineData(0, 0, 0, ZeroInts.Omit, "12001A")]
    [InlineData(0, 0, -1, ZeroInts.Omit, "120B18FFFFFFFFFFFFFFFFFF01")]
    public void ABubbleHasExactBytes(int x, int y, int c, ZeroInts zeros, string entry)
    {
        var root = new Root { packages = [new Package { levels = [new Level { bubbles = [new() { x = x, y = y, c = c }] }] }] };

        var bytes = root.Encode(zeros);

        Assert.Contains(entry, Convert.ToHexString(bytes), StringComparison.Ordinal);
        Assert.Equivalent(root.packages[0].levels[0].bubbles, Root.Decode(bytes)!.packages[0].levels[0].bubbles);
    }

    /// <summary>Only null is left out. An empty text is a field of length 0; an empty list has no entry to write.</summary>
    [Theory]
    [InlineData(null, null, "1A022028", null, null)]
    [InlineData("", new int[0], "1A022028920600", "", null)]
    [InlineData("Zoë", new[] { 3, 0 }, "1A06100310002028920604 5A6FC3AB", "Zoë", new[] { 3, 0 })]
    public void ALevelLeavesOutOfItsBytesOnlyWhatIsNull(
        string? author, int[]? startColor, string entry, string? authorRead, int[]? startColorRead)
    {
        // The untouched moveCount of 40 gives the 20 28 in each expected entry. In the list 3, 0
        // the zero is written as 10 00 even under Omit, since dropping it would shorten the list.
        var level = new Level { author = author, boardCondition = { startColor = startColor } };
        var fields = entry.Replace(" ", "", StringComparison.Ordinal);

        var bytes = new Root { packages = [new Package { levels = [level] }] }.Encode(ZeroInts.Omit);

        // 9203 is the tag of a level inside its package, followed by the length in bytes, which is
        // half the number of hex digits.
        Assert.EndsWith($"9203{fields.Length / 2:X2}{fields}", Convert.ToHexString(bytes), StringComparison.Ordinal);
        var read = Root.Decode(bytes)!.packages[0].levels[0];
        Assert.Equal(authorRead, read.author);
        Assert.Equal(startColorRead, read.boardCondition.startColor);
        Assert.Equal((null, null, null), (read.bubbles, read.boardCondition.color, read.boardCondition.starScore));
    }

    [Fact]
    public void AnEmptyTreeIsItsPlayerRecordAloneAndReadsBackWithoutLists()
    {
        var bytes = new Root().Encode(ZeroInts.Write);

        Assert.Equal("0A00", Convert.ToHexString(bytes));
        var read = Root.Decode(bytes)!;
        Assert.Equal((null, null, null), (read.userdata.key, read.packages, read.weekendQuests));
    }

    [Fact]
    public void EveryFieldSurvivesButAnOmittedZeroTakesTheDefault()
    {
        var tree = SampleTree();
        var text = TextFormOf(tree);

        Assert.Equal(text, TextFormOf(Root.Decode(tree.Encode(ZeroInts.Write))!));
        Assert.Equal("packages.Episode12.levels.0", Root.Decode(tree.Encode(ZeroInts.Write))!.packages[0].levels[0].key);
        // The sample level has a moveCount of 0. This encoder call drops it, so the reader falls
        // back to 40.
        Assert.Equal(40, Root.Decode(RecordEncoder.Encode(tree))!.packages[0].levels[0].boardCondition.moveCount);
    }

    /// <summary>
    /// The colors may come one by one (08 01 08 02) or packed (0A 02 01 02). When the record occurs
    /// twice its lists are joined and the last number wins, so 7 and then 0 gives 0 moves. Unknown
    /// fields, nested groups included, are skipped: the 08 05 inside a group is no color. A tag 20
    /// without a value spoils the whole tree.
    /// </summary>
    [Theory]
    [InlineData("", 40, null)]
    [InlineData("1A02 0A00", 40, new int[0])]
    [InlineData("1A04 0801 0802", 40, new[] { 1, 2 })]
    [InlineData("1A04 0A020102", 40, new[] { 1, 2 })]
    [InlineData("1A08 0801 2007 0A020203 1A04 0804 2000", 0, new[] { 1, 2, 3, 4 })]
    [InlineData("1A12 3A02FFFF 3D01020304 3B 3B0805 3C 3C 0803 20", -1, null)]
    [InlineData("1A13 3A02FFFF 3D01020304 3B 3B0805 3C 3C 0803 2009", 9, new[] { 3 })]
    public void ALevelsRulesAreReadInAnyLegalForm(string level, int moves, int[]? colors)
    {
        var fields = Convert.FromHexString(level.Replace(" ", "", StringComparison.Ordinal));

        // Wraps the level in a package: two tag bytes and one length byte explain the + 3.
        // Single-byte lengths hold only below 128.
        var root = Root.Decode([0x12, (byte)(fields.Length + 3), 0x92, 0x03, (byte)fields.Length, .. fields]);

        var rules = root?.packages[0].levels[0].boardCondition;
        Assert.Equal(moves, rules?.moveCount ?? -1);
        Assert.Equal(colors, rules?.color);
    }

    /// <summary>
    /// In order: a length far beyond the data, a length of -1, a varint of eleven bytes, a list
    /// field with the wrong wire type, a group that is not closed, an end without a group, and
    /// field number 0.
    /// </summary>
    [Theory]
    [InlineData("12FFFFFFFF07")]
    [InlineData("12FFFFFFFFFFFFFFFFFF01")]
    [InlineData("38FFFFFFFFFFFFFFFFFFFF01")]
    [InlineData("1001")]
    [InlineData("3B")]
    [InlineData("3C")]
    [InlineData("0000")]
    public void DamageGivesNoTree(string bytes) => Assert.Null(Root.Decode(Convert.FromHexString(bytes)));

    [Fact]
    public void NoInputThrowsOrAllocatesMuch()
    {
        var rng = new Rng(1);
        var sound = SampleTree().Encode(ZeroInts.Write);
        var truncated = Enumerable.Range(0, sound.Length).Select(length => sound[..length]);
        // Flips one bit per input, covering each bit of the sound bytes once.
        var flipped = Enumerable.Range(0, sound.Length * 8)
            .Select(bit => sound.Select((value, at) => (byte)(at == bit / 8 ? value ^ 1 << bit % 8 : value)).ToArray());
        var random = Enumerable.Range(0, 2000).Select(size => new byte[size % 64].Select(_ => (byte)rng.Range(0, 256)).ToArray());
        // Half a million opened groups would exhaust the stack of a reader that recursed into each
        // one, and a stack overflow can't be caught.
        byte[] nestedGroups = [.. Enumerable.Repeat((byte)0x3B, 500_000)];

        foreach (var bytes in truncated.Concat(flipped).Concat(random).Append(nestedGroups))
        {
            // The inputs are built lazily by the loop itself, before this reading, so their own
            // memory is not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Root.Decode(bytes);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
        }
    }
}
