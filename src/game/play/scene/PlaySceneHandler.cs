namespace OrbitSnap.Play;

/// <summary>
/// The screen on which the levels of the map are played, and the editor's are tried. Its opener makes a level current
/// first.
/// </summary>
public sealed partial class PlaySceneHandler : PuzzleSceneHandler
{
    private const string IsEditKey = "isEdit";

    // The shown levels on which the boosters are introduced.
    private const int FirstFireLevel = 2, FirstBeamLevel = 6, FirstRainbowLevel = 12, FirstLightningLevel = 19;

    public required Camera cam { get; init; }

    /// <summary>A test play from the editor: every booster, no tutorial, no progress, and it ends back there.</summary>
    public bool isEdit { get; private set; }

    /// <summary>Asked anew each time, because an account sync in mid-level replaces every level and its record.</summary>
    public override Data.Level currentlevel =>
        Levels.currentLevel ?? throw new InvalidOperationException("The play scene needs a current level.");

    private int ShownLevel => currentlevel.levelNumber + 1;

    /// <summary>What the scene is opened with.</summary>
    public static Dictionary<string, object> Parameter(bool isEdit = false) =>
        new() { [IsEditKey] = isEdit, [AddMoveCountKey] = 0 };

    public static Rect GetRenderBound(SceneObject go) => Scene.GetRenderBound(go);

    public override void DoDataExchange()
    {
        FitBoard();
        LoadLevel(isAddBeam: false);
    }

    public override void OnEnterScene(object param)
    {
        // The level has been loaded by now, with the unlocks of the last visit's kind of play.
        isEdit = (bool)((IDictionary<string, object>)param)[IsEditKey];
        CheckUnlockItem();
        SetItemActive();

        base.OnEnterScene(param);
        puzzleCtrl.onQuestPoint += OnQuestPoint;
    }

    public override void OnLeaveScene()
    {
        puzzleCtrl.onQuestPoint -= OnQuestPoint;
        base.OnLeaveScene();
    }

    public override void LoadLevel(bool isAddBeam)
    {
        BeginAttempt(isAddBeam, isChallenge: false);
        tapToSkip.Owner.Active = false;
        stage.Boosters.Slider.LocalPosition = Vector3.Zero;
        CheckUnlockItem();
        SetItemActive();
        VemlaStart();
    }

    public void CheckUnlockItem()
    {
        puzzleCtrl.isUnlockFire = isEdit || ShownLevel >= FirstFireLevel;
        puzzleCtrl.isUnlockBeam = isEdit || ShownLevel >= FirstBeamLevel;
        puzzleCtrl.isUnlockRainbow = isEdit || ShownLevel >= FirstRainbowLevel;
        puzzleCtrl.isUnlockLightning = isEdit || ShownLevel >= FirstLightningLevel;
    }

    public override void OnPuzzleReady()
    {
        if (!Scene.IsPopupOpen(ScreenNames.ReadyRibbonPopup))
            Scene.QueuePopup(ScreenNames.ReadyRibbonPopup, onClose: _ => GameStart());
    }

    public void GameStart()
    {
        QuestHelper.Init();
        QuestHelper.ResetCount();
        KorvaSdk.Instance.ShowBanner();
        puzzleCtrl.GameStart();
        spentCues.Clear();
        ShowTutorial(TutorialCue.LevelStart);
    }
}
