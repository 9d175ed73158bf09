namespace OrbitSnap.Puzzle;

/// <summary>
/// Plays a level: owns the board, the launcher, the aim, the shot and the turn that follows it. A play screen drives it
/// by commands and hears it through its events. This file holds its state and the set-up of a level; each of the others
/// holds one concern.
/// </summary>
public sealed partial class PuzzleCtrl : Component
{
    /// <summary>The tag of the collider on which the player aims.</summary>
    public const string TouchAreaTag = "_PlayTouchArea";

    private const float HurriedTimeScale = 2;

    private bool enabledPump;

    public PuzzleCtrl()
    {
        (idlePump, matchPump, spikePump, cloudPump) = (new(this), new(this), new(this), new(this));
        (endPump, clearPump, failPump) = (new(this), new(this), new(this));
        Pump = idlePump;
    }

    /// <summary>The moves left have changed.</summary>
    public event Action<int>? onRemainCount;

    /// <summary>Follows each <see cref="onRemainCount"/>, with the same count.</summary>
    public event Action<int>? onMoveLeft;

    /// <summary>The opening scroll has ended.</summary>
    public event Action? onPuzzleReady;

    /// <summary>The moves have run out with colour bubbles left.</summary>
    public event Action? onPuzzleFail;

    /// <summary>The booster buttons must be drawn anew.</summary>
    public event Action? onItemReset;

    public required Camera viewCamera { get; init; }

    /// <summary>While it is active the controller takes no input.</summary>
    public required SceneObject playCurtain { get; init; }

    /// <summary>Unscaled at x 0, under a parent whose origin is the top line.</summary>
    public required BubbleGrid grid { get; init; }

    public Data.Level currentLevel
    {
        get => field ?? throw new InvalidOperationException("No level has been loaded.");
        private set;
    }

    /// <summary>The level runs on the weekday challenge's screen, which has no tutorial.</summary>
    public bool isChallenge { get; private set; }

    public GAMESTATE state { get; set; }

    public GAMESTATE State { get => state; set => state = value; }

    public ShooterState shooterState { get; set; }

    public BallChangeState ballChangeState { get; private set; }

    /// <summary>True until the opening scroll ends.</summary>
    public bool IsStart { get; private set; }

    /// <summary>The continues taken in this attempt; the play screen counts them.</summary>
    public int tryCount { get; set; }

    /// <summary>The moves left.</summary>
    public int remainCount { get; private set; }

    /// <summary>The shots that have landed.</summary>
    public int moveCount { get; private set; }

    public int MoveCount => moveCount;

    public GamePump Pump { get; set; }
    public IdlePump idlePump { get; }
    public MatchPump matchPump { get; }
    public SpikePump spikePump { get; }
    public CloudPump cloudPump { get; }
    public EndPump endPump { get; }
    public ClearPump clearPump { get; }
    public FailPump failPump { get; }

    /// <summary>The last turn is over and the next shot may leave. Only now may the player pause or buy moves.</summary>
    public bool IsAwaitingShot =>
        state == GAMESTATE.PLAY && shooterState == ShooterState.Stay && Pump == idlePump && remainCount > 0;

    /// <summary>Starts a new attempt; with <paramref name="isAddBeam"/>, a free beam is armed as its first shot.</summary>
    public void LoadLevel(Data.Level _level, bool isAddBeam, bool _isChallenge)
    {
        (currentLevel, isChallenge) = (_level, _isChallenge);
        InitInfo(isAddBeam);
    }

    public void InitInfo(bool isAddBeam)
    {
        EndLastAttempt();
        (state, ballChangeState, IsStart) = (GAMESTATE.PENDING, BallChangeState.None, true);
        (tryCount, moveCount, commonShootCount, clearRemainCount, isFreeItemHinted) = (0, 0, 0, 0, false);
        remainCount = currentLevel.boardCondition.moveCount;
        shooterDirection = Vector3.UnitY;
        InitScore();
        InitBoosters();

        GenerateBoard();
        colors = new ShooterColors(grid, currentLevel.boardCondition);
        GenerateShooter(startGame: true, isChangeBallState: true);
        if (isAddBeam)
            ArmGift(BubbleType.Beam);

        grid.Owner.LocalPosition = Vector3.Zero;
        BoardPosition(isStart: true);
        HideGuide();
        RestartPump();
    }

    public void GameStart() => state = GAMESTATE.PLAY;

    /// <summary>Resumes play after a fail.</summary>
    public void ContinueGame()
    {
        if (state == GAMESTATE.PLAY)
            return;
        state = GAMESTATE.PLAY;
        RestartPump();
    }

    /// <summary>Gives moves, whatever the launcher is doing: they have been paid for.</summary>
    public void AddMove(int addMoveCount)
    {
        InitAddMove(addMoveCount);
        if (IsShotOut)
            return;
        ShowQueue();
        CheckRemainShooter();
        shooterState = ShooterState.Stay;
    }

    public void InitAddMove(int addMoveCount)
    {
        remainCount += addMoveCount;
        AnnounceMoves();
    }

    public void ExecuteFail()
    {
        HideGuide();
        if (remainCount > 0)
            return;
        state = GAMESTATE.OVER;
        onPuzzleFail?.Invoke();
    }

    public bool IsClear() => grid.GetRemainColorBubbleCount() <= 0;

    public bool IsFailLevel() => remainCount <= 0;

    public bool IsOverMove() => IsFailLevel();

    public BubbleHandler? GetGridPointBubble(Point point) => grid.Get(point);

    /// <summary>The objects of the bubbles in the cells; (-1, -1) stands for the launcher's.</summary>
    public SceneObject[] GetGridPointsObjects(Point[] points) =>
        [.. points.Select(point => (point == BubbleHandler.OffBoard ? shooter : grid.Get(point))?.Owner).OfType<SceneObject>()];

    /// <summary>The turn loop: steps the current phase once a frame while the level is in play.</summary>
    public Steps CoPump()
    {
        if (enabledPump)
            yield break;
        enabledPump = true;
        try
        {
            for (StepPump(); state != GAMESTATE.OVER; StepPump())
                yield return Wait.Frame;
        }
        finally
        {
            enabledPump = false;
        }
    }

    protected override void Awake() => Coordinate.Register(this);

    protected override void Update()
    {
        FollowPendingRelease();
        if (playCurtain.Active || ballChangeState == BallChangeState.Change || grid.GetRemainCount() == 0)
            return;
        switch (shooterState)
        {
            case ShooterState.Stay:
                MouseTouch();
                SetShine();
                break;
            case ShooterState.Move:
                Shoot();
                break;
            case ShooterState.Park:
                Park();
                break;
            case ShooterState.None when IsStart && Input.PointerPressed && IsPointerOnPlayArea():
                Time.Scale = HurriedTimeScale;
                break;
        }
    }

    private void StepPump()
    {
        if (state == GAMESTATE.PLAY)
            Pump = Pump.Next();
    }

    private void RestartPump()
    {
        StopRoutine(nameof(CoPump));
        Pump = idlePump;
        StartRoutine(CoPump());
    }

    /// <summary>Stops all that the last attempt left running, and returns all its pieces and effects to the pool.</summary>
    private void EndLastAttempt()
    {
        StopAllRoutines();
        Tween.Kill(this);
        InitShooter();
        InitClearBubbles();
        grid.Init();
        guideAreas.Clear();
        foreach (var item in viewCamera.Scope.GetAllInChildren<RQRecycler>(includeInactive: true).ToList())
            RQPool.Abandon(item.Owner);
    }

    private void AnnounceMoves()
    {
        onRemainCount?.Invoke(remainCount);
        onMoveLeft?.Invoke(remainCount);
    }

    private void ShowTutorial(TutorialCue cue)
    {
        if (!isChallenge)
            Scene.SendMessage<ITutorialStage>(nameof(ITutorialStage.ShowTutorial), (int)cue, required: true);
    }
}
