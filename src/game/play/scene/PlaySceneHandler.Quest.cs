/*
 * Floats the score text of collected quest points over the board, and asks before an exit that
 * would forfeit them.
 */
namespace OrbitSnap.Play;

// The weekend quest within a level. What is collected counts only if the level is cleared.
public sealed partial class PlaySceneHandler
{
    private const float QuestPointDelay = 0.5f;
    private const float QuestPointDepth = -55;

    private static bool HasQuestPointsAtStake => QuestHelper.GetIsShowWeekendQuest() && QuestHelper.GetCount() > 0;

    public void OnQuestPoint(int num, Vector3 pos, float delay, Color color) =>
        StartRoutine(CoQuestPoint(num, pos, delay, color));

    /// <summary>
    /// Any result but CONTINUE counts as leaving. A null onStay just closes the warning, as when
    /// quitting from the pause menu.
    /// </summary>
    private static void WarnOfQuestLoss(Action? onStay, Action onLeave) => Scene.ShowPopup(
        ScreenNames.WeekendQuestAlertPopup,
        WEEKEND_QUEST_ALERT_TYPE.QUEST_ALERT,
        result => (result is WEEKEND_QUEST_ALERT_RESULT.CONTINUE ? onStay : onLeave)?.Invoke());

    private Steps CoQuestPoint(int num, Vector3 pos, float delay, Color color)
    {
        // The half second comes on top of the caller's delay. A new attempt stops all routines, so
        // a text still waiting then never appears.
        yield return Wait.Seconds(delay + QuestPointDelay);
        var text = RQPool.GetItem(PuzzleTemplates.BubbleScore, puzzleCtrl.grid.Owner);
        text.Position = pos with { Z = QuestPointDepth };
        text.Require<BubbleScoreHandler>().ShowQuestPoint(num, "+{0}", color);
    }
}
