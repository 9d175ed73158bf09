/*
 * Takes an attempt that has run out of moves to either a continue or its end. OnFail records the
 * fail and offers a continue, with the quest warning first if points would be lost. Declining
 * leads to NoContinue, where the fail popup chooses between a new attempt and leaving.
 */
namespace OrbitSnap.Play;

// The moves have run out: the continue offer, and giving up.
public sealed partial class PlaySceneHandler
{
    public override void OnFail()
    {
        StopMusic();
        // Taking a continue raises tryCount, so a later run-out in the same attempt is not saved,
        // reported or warned about again.
        var isFirstFail = puzzleCtrl.tryCount == 0;
        if (isFirstFail)
        {
            LevelRecords.SaveFail(currentlevel, BubblesLeft);
            ReportFail();
        }

        if (isFirstFail && HasQuestPointsAtStake)
            WarnOfQuestLoss(onStay: ShowContinuePopup, onLeave: NoContinue);
        else
            ShowContinuePopup();
    }

    /// <summary>Its two counters reach the store with the record's next save.</summary>
    public void ShowContinuePopup()
    {
        currentlevel.record.continueImpCount++;
        OfferContinue(onDeclined: NoContinue, onTaken: () => currentlevel.record.continueClickCount++);
    }

    public void NoContinue()
    {
        RQSoundHelper.Play("play_fail");
        Streak.CountGiveUp(currentlevel);
        Scene.QueuePopup(ScreenNames.FailPopup, currentlevel, result =>
        {
            // Ends the report before RePlay, which zeroes ballChangeCount and starts the next
            // report.
            VemlaEnd(isSuccess: false, NoStars);
            if (result is FAILPOPUP_RESULT.RETRY or FAILPOPUP_RESULT.ADDBEAM)
                RePlay(isAddBeam: result is FAILPOPUP_RESULT.ADDBEAM);
            else
                Leave();
        });
    }
}
