/*
 * Runs the challenge chain's levels from entry to outcome. OnEnterScene unpacks the step and
 * LoadLevel begins an attempt; OnPuzzleReady then shows a ribbon whose closing starts play. A
 * clear queues the reward or unlocks the next level, which is loaded into this same scene, while a
 * failure passes through the continue offer before it is recorded. Step is the state these paths
 * share, and the cards and save calls describe whatever it holds at that moment.
 */
namespace OrbitSnap.Meta;

/// <summary>
/// Plays the levels of the weekday challenge, with every booster and without tutorial or records. A clear moves the chain
/// on, and giving up sends it back to its start. Its parameter is <see cref="ChallengeStep.SceneParameter"/>.
/// </summary>
public sealed class ChallengePlaySceneHandler : PuzzleSceneHandler
{
    private const float BarSeconds = 0.5f;

    public Data.Level? challengeLevel { get; private set; }

    public override Data.Level currentlevel => challengeLevel ?? throw new InvalidOperationException("No level has been chosen.");

    public int challengeLevelIndex { get; private set; }

    protected override object[] UseReportSuffix => ["Challenge"];

    /// <summary>
    /// Moves the level and its index as one value, so that they can't drift apart. Reading it goes
    /// through currentlevel, and so throws until a step has been set.
    /// </summary>
    private ChallengeStep Step
    {
        get => new(currentlevel, challengeLevelIndex);
        set => (challengeLevel, challengeLevelIndex) = value;
    }

    public override void DoDataExchange() => FitBoard();

    public override void OnEnterScene(object param)
    {
        // Comes first, because currentlevel throws while no level is chosen.
        Step = ChallengeStep.From(param);
        LoadLevel(isAddBeam: false);
        base.OnEnterScene(param);
    }

    public override void LoadLevel(bool isAddBeam)
    {
        BeginAttempt(isAddBeam, isChallenge: true);
        // Every attempt starts with the bar shifted by its travel; OnPuzzleReady slides it back to
        // 0.
        stage.Boosters.Slider.At(0, -BoosterBar.Travel);
        SetUnlockItem();
        SetItemActive();
    }

    public void SetUnlockItem() =>
        puzzleCtrl.isUnlockFire = puzzleCtrl.isUnlockLightning = puzzleCtrl.isUnlockRainbow = puzzleCtrl.isUnlockBeam = true;

    public override void OnPuzzleReady()
    {
        Scene.ShowPopup(ScreenNames.ReadyRibbonPopup, onClose: _ => GameStart());
        stage.Boosters.Slider.TweenLocalY(0, BarSeconds).WithId(this);
    }

    public void GameStart()
    {
        // Level 1 played again after a counted failure is not logged as another start.
        if (Step.IsFirst && ChallengeHelper.weekdaysQuestFailCount == 0)
            VEMLAHelper.logEvent("Challenge_Start", $"{ChallengeHelper.weeks}", "");
        puzzleCtrl.GameStart();
        puzzleCtrl.shooterState = ShooterState.Stay;
    }

    public override void OnClear(ScoreInfo scoreInfo)
    {
        StopMusic();
        RQSoundHelper.Play("play_clear");
        // Stored before any card is queued, so the clear doesn't depend on the player's answer
        // there.
        ChallengeHelper.SaveWeekdaysQuestLevelInfo(challengeLevelIndex, CHALLENGELEVEL_STATE.CLEAR);
        if (Step.IsLast)
            CompleteChain();
        else
            OfferNextLevel();
    }

    public override void OnFail()
    {
        StopMusic();
        ShowContinuePopup(isFirst: true);
    }

    /// <summary>The first refusal of an attempt is met with a warning, which may lead back to the offer.</summary>
    public void ShowContinuePopup(bool isFirst) => OfferContinue(onDeclined: () =>
    {
        // Staying after the warning reopens the offer with isFirst false, so a second refusal goes
        // straight to NoContinue instead of warning again.
        if (isFirst && puzzleCtrl.tryCount == 0)
            WarnOfRestart(onStay: () => ShowContinuePopup(isFirst: false));
        else
            NoContinue();
    });

    public void NoContinue()
    {
        RQSoundHelper.Play("play_fail");
        ChallengeHelper.WeekdaysQuestFail();
        // The card's result is ignored: each button leads back to the chain.
        Scene.ShowPopup(ScreenNames.ChallengePopup, Step.CardParameter(CHALLENGE_TYPE.RETRY), _ => GoToChain(hasFailed: true));
    }

    protected override void OnPauseRetry()
    {
        // Only the first level can be restarted on the spot. On a later one a retry counts as
        // quitting, with its warning once a shot has been made.
        if (Step.IsFirst)
            RePlay(isAddBeam: false);
        else
            OnPauseQuit();
    }

    /// <summary>Leaving is free on the first level, and on any before its first shot.</summary>
    protected override void OnPauseQuit()
    {
        if (Step.IsFirst || puzzleCtrl.MoveCount == 0)
            GoToChain(hasFailed: false);
        else
            WarnOfRestart(onStay: null);
    }

    protected override void ReportContinue(string kind) => VEMLAHelper.logEvent("Continue_Item", $"Challenge_{kind}", LevelName);

    private static void GoToChain(bool hasFailed) => Scene.ChangeTo(ScreenNames.ChallengeScene, hasFailed);

    private static void CompleteChain()
    {
        VEMLAHelper.logEvent(
            "Challenge_Complete",
            $"{ChallengeHelper.weeks}",
            $"{ChallengeHelper.weekdaysQuestFailCount}",
            $"{ChallengeHelper.GetDifficultyIndex()}",
            ChallengeHelper.GetLevelIndices());
        ChallengeAlertPopupHandler.QueueReward();
    }

    private void OfferNextLevel()
    {
        // Clearing index 1 unlocks index 2 and moves Step there before the card is built, so the
        // card shows level 3 and LoadLevel plays it. Declining leaves that level unlocked in the
        // chain.
        var next = challengeLevelIndex + 1;
        ChallengeHelper.SaveWeekdaysQuestLevelInfo(next, CHALLENGELEVEL_STATE.UNLOCK);
        Step = new ChallengeStep(ChallengeHelper.GetLevel(next), next);
        Scene.QueuePopup(ScreenNames.ChallengePopup, Step.CardParameter(CHALLENGE_TYPE.PLAY), result =>
        {
            if (result is CHALLENGE_RESULT.PLAY)
                LoadLevel(isAddBeam: false);
            else
                GoToChain(hasFailed: false);
        });
    }

    /// <summary>
    /// Any result but CONTINUE, the back key's CLOSE included, fails the chain through NoContinue.
    /// A null onStay means that staying needs no further action.
    /// </summary>
    private void WarnOfRestart(Action? onStay) => Scene.ShowPopup(
        ScreenNames.ChallengePopup,
        Step.CardParameter(CHALLENGE_TYPE.CONTINUE),
        result => (result is CHALLENGE_RESULT.CONTINUE ? onStay : NoContinue)?.Invoke());
}
