namespace OrbitSnap.Meta;

/// <summary>Shows the week's chain of five levels and the time left, and leads into the one to play next.</summary>
public sealed class ChallengeSceneHandler : Component, IGameScene
{
    private OrderedDictionary<Data.Level, CHALLENGELEVEL_STATE> weekdaysLevels = [];

    /// <summary>In the order of play.</summary>
    public required IReadOnlyList<ChallengeLevelHandler> levels { get; init; }

    public required Label challengeTime { get; init; }
    public required ItemCounter coincount { get; init; }
    public required SceneObject xmasDeco { get; init; }

    /// <summary>The ball to play next; none when all five are cleared.</summary>
    public ChallengeLevelHandler? currentLevel => levels.FirstOrDefault(ball => ball.state == CHALLENGELEVEL_STATE.UNLOCK);

    public void DoDataExchange()
    {
        weekdaysLevels = ChallengeHelper.GetWeekdaysLevels();
        SetLevel();
        SetCoinText();
    }

    public void OnEnterScene(object param)
    {
        Korvane.Wallet.itemChangedCallback += OnChangedItem;
        StartRoutine(nameof(CoChallengeTimer));
    }

    /// <summary>A player who closed the game over the reward finds it waiting here.</summary>
    public void OnDidEnterScene()
    {
        if (ChallengeHelper.GetUnclaimedReward() != null)
            ChallengeAlertPopupHandler.QueueReward();
    }

    public void OnLeaveScene()
    {
        StopRoutine(nameof(CoChallengeTimer));
        Korvane.Wallet.itemChangedCallback -= OnChangedItem;
    }

    /// <summary>Shows the chain. One that is new, or has failed, has its first level unlocked here.</summary>
    public void SetLevel()
    {
        if (weekdaysLevels.Count > 0 && weekdaysLevels.GetAt(0).Value == CHALLENGELEVEL_STATE.LOCK)
            ChallengeHelper.SaveWeekdaysQuestLevelInfo(0, CHALLENGELEVEL_STATE.UNLOCK);
        foreach (var (num, (level, state)) in weekdaysLevels.Index())
            levels[num].SetData(level, num, state);
    }

    public void SetCoinText() => coincount.Refresh();

    public void OnChangedItem(Korvane.InventoryItem item, int delta) => SetCoinText();

    public void OnClickLevel(ChallengeLevelHandler ball) => ReadyPopup(ball);

    public void ReadyPopup(ChallengeLevelHandler ball)
    {
        if (ball.level == null)
            return;

        var step = new ChallengeStep(ball.level, ball.num);
        Scene.QueuePopup(ScreenNames.ChallengePopup, step.CardParameter(CHALLENGE_TYPE.PLAY), result =>
        {
            if (result is CHALLENGE_RESULT.PLAY)
                Scene.ChangeTo(ScreenNames.ChallengePlayScene, step.SceneParameter());
        });
    }

    public void OnClickStore()
    {
        UiSound.Button();
        CoinStore.Open();
    }

    public void OnClickSetting()
    {
        UiSound.Button();
        Scene.QueuePopup(ScreenNames.SettingPopup, SettingPopupHandler.SettingMode);
    }

    public void OnClickQuit()
    {
        UiSound.Button();
        LevelSceneHandler.Open();
    }

    public void OnEscape() => OnClickQuit();

    protected override void Awake() => xmasDeco.Active = Director.IsChristmas();

    private Steps CoChallengeTimer() => Countdown.CoShow(ChallengeHelper.GetWeekdaysEndDate(), challengeTime);
}
