namespace OrbitSnap.Foundation;

/// <summary>
/// What a claim pays: its items, each with the reason that the wallet is given, and the names under which analytics hear
/// of them. Every reward that the game gives for something the player did is paid through <see cref="Pay"/>.
/// </summary>
/// <param name="EconomySource">What the economy reports call the place that gave the items; none when null.</param>
/// <param name="EarnEvent">The event that names each item and its count; none when null.</param>
public sealed record Payment(string? EconomySource, IReadOnlyList<Payment.Line> Lines, string? EarnEvent = null)
{
    /// <summary>Items that no report hears of, such as those of a video that was watched.</summary>
    public Payment(params IReadOnlyList<Line> lines) : this(null, lines) { }

    /// <summary>
    /// Gains the items and marks the claim in one frame, whose flush carries both to the disk together: a crash leaves
    /// either the reward unpaid and claimable, or paid and marked.
    /// </summary>
    /// <param name="markClaimed">
    /// Stores that the claim is paid, without a flush of its own being needed; none for a payment that nothing can claim
    /// again.
    /// </param>
    public void Pay(Action? markClaimed = null)
    {
        foreach (var line in Lines)
            Korvane.Wallet.Gain(line.ItemId, line.Count, line.Reason);
        markClaimed?.Invoke();

        // The wallet's save flushes; without a wallet loaded the mark is flushed alone.
        if (!Korvane.Wallet.Save())
            Preferences.Flush();

        if (EarnEvent != null)
        {
            foreach (var line in Lines)
                VEMLAHelper.logEvent(EarnEvent, line.ItemId, NumberText.Plain(line.Count));
        }

        if (EconomySource != null)
        {
            foreach (var line in Lines)
                EconomyReport.Gain(EconomySource, line.ItemId, line.Reported ?? line.Count);
        }
    }

    /// <param name="Reason">What the wallet is told the item came from.</param>
    /// <param name="Reported">The count that the economy report values, where it is not the count gained.</param>
    public readonly record struct Line(string ItemId, int Count, string Reason, int? Reported = null);
}
