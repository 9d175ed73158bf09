namespace OrbitSnap.Play;

/// <summary>
/// What every screen that plays levels does between the player and the <see cref="PuzzleCtrl"/>. A screen adds how a level
/// is chosen, and what follows a clear, a fail and the pause menu.
/// </summary>
public abstract partial class PuzzleSceneHandler : Component, IGameScene, IPlayButtons
{
    public const string AddMoveCountKey = "addMoveCount";

    public required PlayStage stage { get; init; }

    public required SceneObject xmasDeco { get; init; }

    public PuzzleCtrl puzzleCtrl => stage.puzzleCtrl;

    public abstract Data.Level currentlevel { get; }

    /// <summary>The presses of the swap button in this attempt, accepted or not.</summary>
    public int ballChangeCount { get; private set; }

    protected static Data.Root Levels => DataContainer<Data.Root>.Data;

    /// <summary>What the reports call the level.</summary>
    protected string LevelName => Director.ReportName(currentlevel);

    public abstract void DoDataExchange();

    public virtual void OnEnterScene(object param)
    {
        puzzleCtrl.onPuzzleClearStart += OnClearStart;
        puzzleCtrl.onPuzzleClear += OnClear;
        puzzleCtrl.onPuzzleFail += OnFail;
        puzzleCtrl.onRemainCount += OnRemainCount;
        puzzleCtrl.onMoveLeft += OnMoveLeft;
        puzzleCtrl.onClearRemainCount += OnClearRemainCount;
        puzzleCtrl.onPuzzleReady += OnPuzzleReady;
        puzzleCtrl.onItemReset += SetItemActive;
        puzzleCtrl.onFireReset += SetFireActive;
        puzzleCtrl.onUseItem += OnUseItem;
        puzzleCtrl.onBoosterFire += OnBoosterFire;
        puzzleCtrl.onBoosterBeam += OnBoosterBeam;
        puzzleCtrl.onClearAnimation += OnClearAnimation;
        Korvane.Wallet.itemChangedCallback += OnChangedItem;
    }

    public virtual void OnLeaveScene()
    {
        puzzleCtrl.onPuzzleClearStart -= OnClearStart;
        puzzleCtrl.onPuzzleClear -= OnClear;
        puzzleCtrl.onPuzzleFail -= OnFail;
        puzzleCtrl.onRemainCount -= OnRemainCount;
        puzzleCtrl.onMoveLeft -= OnMoveLeft;
        puzzleCtrl.onClearRemainCount -= OnClearRemainCount;
        puzzleCtrl.onPuzzleReady -= OnPuzzleReady;
        puzzleCtrl.onItemReset -= SetItemActive;
        puzzleCtrl.onFireReset -= SetFireActive;
        puzzleCtrl.onUseItem -= OnUseItem;
        puzzleCtrl.onBoosterFire -= OnBoosterFire;
        puzzleCtrl.onBoosterBeam -= OnBoosterBeam;
        puzzleCtrl.onClearAnimation -= OnClearAnimation;
        Korvane.Wallet.itemChangedCallback -= OnChangedItem;
        Director.Instance.BGMSetting();
    }

    /// <summary>Starts a new attempt at <see cref="currentlevel"/>, perhaps with a free beam as its first shot.</summary>
    public abstract void LoadLevel(bool isAddBeam);

    public void RePlay(bool isAddBeam) => LoadLevel(isAddBeam);

    public abstract void OnPuzzleReady();

    public abstract void OnClear(ScoreInfo scoreInfo);

    public abstract void OnFail();

    public void OnClickBallChange()
    {
        ballChangeCount++;
        puzzleCtrl.BallChange();
    }

    public void OnClickPause()
    {
        if (!puzzleCtrl.IsAwaitingShot)
            return;
        UiSound.Button();
        ShowPausePopup();
    }

    public void OnEscape()
    {
        if (!puzzleCtrl.IsAwaitingShot)
            return;
        puzzleCtrl.SetAimDisable();
        ShowPausePopup();
    }

    public void ShowPausePopup() => Scene.QueuePopup(ScreenNames.SettingPopup, SettingPopupHandler.PauseMode, result =>
    {
        if (result is SettingPopupHandler.PAUSE_RESULT.RETRY)
            OnPauseRetry();
        else if (result is SettingPopupHandler.PAUSE_RESULT.QUIT)
            OnPauseQuit();
    });

    protected abstract void OnPauseRetry();

    protected abstract void OnPauseQuit();

    protected override void Awake() => xmasDeco.Active = Director.IsChristmas();

    /// <summary>Sizes the cells and places the walls. Every position on the board depends on it, so it precedes a load.</summary>
    protected void FitBoard()
    {
        Coordinate.FitTo(PelluBannerAnchor.GetScreenSize());
        var halfWidth = Coordinate.sizeX * Coordinate.width / 2;
        stage.leftLine.At(-halfWidth, 0);
        stage.rightLine.At(halfWidth, 0);
    }

    /// <summary>Ends all that the screen was doing for the last attempt, and hands the level to the controller.</summary>
    protected void BeginAttempt(bool isAddBeam, bool isChallenge)
    {
        StopAllRoutines();
        Tween.Kill(this);
        Director.Instance.BGMSetting();
        (ballChangeCount, isHideUI) = (0, true);
        stage.Scenery.Show(currentlevel.levelNumber);
        puzzleCtrl.LoadLevel(currentlevel, isAddBeam, isChallenge);
        HideBanners();
        stage.Stand.AddMove.Active = false;
        OnRemainCount(currentlevel.boardCondition.moveCount);
    }
}
