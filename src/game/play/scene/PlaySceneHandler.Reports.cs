/*
 * Sends the analytics events of an attempt. LoadLevel opens a stage report through VemlaStart, and
 * the clear, fail and exit paths close it through VemlaEnd, with isProgressLevel guarding against
 * a second close. Clears and fails also send a quality figure, and first clears add totals from
 * the level's record.
 */
using System.Globalization;

namespace OrbitSnap.Play;

// What analytics hears of an attempt. The order and the types of the values are what its readers expect.
public sealed partial class PlaySceneHandler
{
    private const int NoStars = -1;

    /// <summary>"LevelQuality" runs from -101 (nothing popped) to -1 for a fail, and up to 101 for a quick clear.</summary>
    private const float QualityRange = 101;

    /// <summary>A stage report has been started and not yet ended.</summary>
    public bool isProgressLevel { get; private set; }

    private int BubblesLeft => puzzleCtrl.grid.GetRemainBubbles().Count;

    public void VemlaStart()
    {
        VEMLAHelper.startStageEvent(LevelName);
        isProgressLevel = true;
    }

    /// <summary>
    /// Without an open stage report no stage end is sent, but the swap count is logged on every
    /// call. Call it before a new attempt begins, because BeginAttempt zeroes that count.
    /// </summary>
    public void VemlaEnd(bool isSuccess, int starCount)
    {
        if (isProgressLevel)
            VEMLAHelper.endStageEvent(isSuccess, isSuccess ? starCount : NoStars);
        isProgressLevel = false;
        VEMLAHelper.logEvent("BallChangeCount", LevelName, ballChangeCount);
    }

    public void VemlaFailState(string where) => ReportFailState(BubblesLeft, where);

    protected override void ReportContinue(string kind) => VEMLAHelper.logEvent("Continue_Item", kind, LevelName);

    protected override void ReportMovesBought(int count) => EconomyReport.GainMoves(count);

    private void ReportClear(bool isFirstClear, int score)
    {
        if (isFirstClear)
            ReportFirstClear(currentlevel.record, score);
        // Fails are reported only while tryCount is zero too, so an attempt that fails, continues
        // and then clears sends its quality once, as a fail.
        if (puzzleCtrl.tryCount > 0)
            return;

        var (used, allowed, left) = (puzzleCtrl.moveCount, currentlevel.boardCondition.moveCount, puzzleCtrl.clearRemainCount);
        // With 10 of 40 moves used this gives 101 - 25 = 76; using all 40 gives 1.
        var quality = QualityRange - 100f * used / allowed;
        VEMLAHelper.logEvent("LevelQuality", currentlevel.index, 1, quality, $"{used},{allowed},{left}", score);
    }

    private void ReportFirstClear(Data.Level.Record record, int score)
    {
        // Guards the division: with no near misses the value is sent as an empty text. The
        // invariant culture keeps the decimal point the same on every device.
        var triesPerNearMiss = record.goodTryCount == 0
            ? ""
            : ((float)record.tryCount / record.goodTryCount).ToString("G7", CultureInfo.InvariantCulture);
        VEMLAHelper.logEvent(
            "ClearState", LevelName, triesPerNearMiss, $"{puzzleCtrl.clearRemainCount}", $"{puzzleCtrl.moveCount}", $"{score}");
        if (record.continueImpCount > 0)
            VEMLAHelper.logEvent("ContinueRate", LevelName, (float)record.continueClickCount / record.continueImpCount);
    }

    private void ReportFail()
    {
        var total = currentlevel.bubbles.Length;
        // The board may hold more bubbles than the level lists; the cap keeps the quality from
        // falling below -101.
        var left = Math.Min(BubblesLeft, total);
        ReportFailState(left, "MOVE");
        // With 80 bubbles and 20 left this gives 75 - 101 = -26.
        VEMLAHelper.logEvent("LevelQuality", currentlevel.index, 0, 100f * (total - left) / total - QualityRange);
    }

    private void ReportFailState(int left, string where)
    {
        var counts = $"{currentlevel.bubbles.Length}_{left}";
        VEMLAHelper.logEvent("FailState", LevelName, counts, counts, where);
    }
}
