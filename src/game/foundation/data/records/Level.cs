using System.Diagnostics.CodeAnalysis;

namespace OrbitSnap.Data;

/// <summary>One level: its board and its rules.</summary>
public sealed class Level : ContextHolder<Level.Record>
{
    public string? key;
    public string? author;

    /// <summary>The authoring number, from 1, across all episodes.</summary>
    public int index;

    /// <summary>Position inside the package, from 0.</summary>
    public int num;

    [AllowNull]
    public Bubble[] bubbles;
    public BoardCondition boardCondition = new();

    /// <summary>The difficulty grade.</summary>
    public int d;

    /// <summary>Position across all packages, from 0; the player sees one more. Set by the director.</summary>
    public int levelNumber;

    public override string? GetKey() => key;

    /// <summary>
    /// Stars, a score or a collected box say that the level was cleared, since a clear stores them with its flag; the
    /// box pays on a first clear, so the flag is its mark. A cleared one is never locked, whatever an older save said.
    /// </summary>
    protected override void Mend(Record record)
    {
        record.isClear |= record.isGainReward || record.starCount > 0 || record.bestScore > 0;
        record.locked &= !record.isClear;
    }

    /// <summary>Names and order are the stored form.</summary>
    public sealed class Record
    {
        public bool locked = true;
        public bool isClear;

        /// <summary>The reward box bound to this level was collected.</summary>
        public bool isGainReward;
        public int starCount;
        public int bestScore;
        public int tryCount;

        /// <summary>Failed plays that left fewer than a quarter of the bubbles.</summary>
        public int goodTryCount;

        /// <summary>Times the continue offer was taken.</summary>
        public int continueClickCount;

        /// <summary>Times the continue offer was shown.</summary>
        public int continueImpCount;
    }
}
