namespace OrbitSnap.Puzzle;

// The bubbles that wait at the launcher. There are two, until a booster pushes in at the front: the third then waits
// in the last place, and the place between is filled only by a fourth.
public sealed partial class PuzzleCtrl
{
    private const int Current = 0, Next = 1, Third = 2, Fourth = 3;
    private const float nextScale = 0.8f, thirdScale = 0.7f, fourthScale = 0.6f;
    private const float QueueSeconds = 0.3f;

    private readonly BubbleHandler?[] queue = new BubbleHandler?[4];

    /// <summary>The stand: the board's sibling, which holds the four places and their bubbles.</summary>
    public required SceneObject shooterBoard { get; init; }

    public required SceneObject currentPosition { get; init; }
    public required SceneObject nextPosition { get; init; }
    public required SceneObject thirdPosition { get; init; }
    public required SceneObject fourthPosition { get; init; }

    public BubbleHandler? shooter { get => queue[Current]; private set => queue[Current] = value; }
    public BubbleHandler? nextShooter => queue[Next];
    public BubbleHandler? thirdShooter => queue[Third];
    public BubbleHandler? fourthShooter => queue[Fourth];

    private ShooterColors colors
    {
        get => field ?? throw new InvalidOperationException("No level has been loaded.");
        set;
    }

    /// <summary>The places that hold a bubble, front first.</summary>
    private List<int> TakenPlaces => [.. Enumerable.Range(0, queue.Length).Where(place => queue[place] != null)];

    /// <summary>Brings the next bubble to the front, and sends the front one to the back.</summary>
    public void BallChange()
    {
        if (state != GAMESTATE.PLAY || !TakesCommands || itemShooter != null || nextShooter is not { Owner.Active: true })
            return;
        RQSoundHelper.Play("bubble_switch");
        var places = TakenPlaces.FindAll(place => queue[place]!.Owner.Active);
        var pieces = places.ConvertAll(place => queue[place]!);
        for (var i = 0; i < places.Count; i++)
        {
            var behind = (i + 1) % places.Count;
            Slide(pieces[behind], places[behind], places[i]);
        }

        LockWhileQueueMoves();
        ShowQueue();
        onItemReset?.Invoke();
    }

    public static void SetReadyEffect(BubbleHandler bubble, bool isActive) => bubble.SetGlow(isActive);

    /// <summary>Refills the queue. After an item shot it merely comes back: that shot did not come from it.</summary>
    private void GenerateShooter(bool startGame, bool isChangeBallState)
    {
        if (itemShooter != null)
        {
            Disarm();
            return;
        }

        var (candidates, isEdge) = colors.Candidates();
        CreateShooter(startGame, candidates);
        CreateNextShooter(startGame, candidates, isEdge);
        if (!startGame && isChangeBallState)
            LockWhileQueueMoves();
        ShowQueue();
        CheckRemainShooter();
    }

    private void CreateShooter(bool startGame, List<int> candidates)
    {
        if (startGame)
            Enqueue(Current, BubbleHandler.Record(BubbleType.Normal, colors.Next(candidates)));
        else
            Advance(Next, Current);
    }

    private void CreateNextShooter(bool startGame, List<int> candidates, bool bEdge)
    {
        if (Advance(Third, Next) || Advance(Fourth, Next))
            return;

        // The assist offers two different colours where it can, so that a swap is worth something.
        var others = bEdge && candidates.Count > 1 ? candidates.FindAll(color => color != shooter?.Code) : candidates;
        var piece = Enqueue(Next, BubbleHandler.Record(BubbleType.Normal, colors.Next(others)));
        if (!startGame)
            piece.Owner.TweenScale(piece.Owner.LocalScale, 0.15f).From(Vector2.Zero);
    }

    /// <summary>Recolours the waiting bubbles whose colour has left the board.</summary>
    private void CheckRemainShooter()
    {
        if (grid.GetRemainCount() == 0)
            return;
        var remaining = colors.Remaining();
        List<int>? useful = null;
        foreach (var piece in queue)
        {
            if (piece is { Kind: BubbleType.Normal } && !remaining.Contains(piece.Code))
                piece.SetData(BubbleHandler.Record(BubbleType.Normal, colors.Draw(useful ??= colors.Useful())), BubbleState.Stay);
        }
    }

    private void InitShooter()
    {
        foreach (var piece in queue.Append(itemShooter).Append(moveShooter))
            piece?.Recycle();
        Array.Clear(queue);
        (itemShooter, moveShooter) = (null, null);
    }

    /// <summary>Shows as many bubbles as there are moves, and none behind an armed item. Only the front one glows.</summary>
    private void ShowQueue()
    {
        if (itemShooter != null)
            return;
        foreach (var (order, place) in TakenPlaces.Index())
        {
            var piece = queue[place]!;
            if (order >= remainCount)
            {
                piece.Owner.Active = false;
            }
            else if (!piece.Owner.Active)
            {
                Seat(piece, place);
            }

            SetReadyEffect(piece, place == Current);
        }
    }

    private BubbleHandler Enqueue(int place, Data.Bubble record)
    {
        var piece = BubbleHandler.Take(shooterBoard, "shooter", record);
        Seat(piece, place);
        return piece;
    }

    /// <summary>Puts a bubble in its place at once. One that was hidden has lost its look, and gets it back.</summary>
    private void Seat(BubbleHandler piece, int place)
    {
        queue[place] = piece;
        piece.StopAllRoutines();
        piece.StopMoving();
        piece.Owner.Active = true;
        piece.Owner.Position = PositionOf(place);
        piece.Owner.SetScale(Coordinate.sizeX * ScaleOf(place));
        piece.DoDataExchange();
    }

    /// <summary>Moves the bubble of one place to another; false when there is none.</summary>
    /// <param name="isMakingRoom">The front bubble steps back for a booster, on the bend of a bubble moving forward.</param>
    private bool Advance(int from, int to, bool isMakingRoom = false)
    {
        if (queue[from] is not { } piece)
            return false;
        queue[from] = null;
        Slide(piece, from, to, isMakingRoom);
        return true;
    }

    private void Slide(BubbleHandler piece, int from, int to, bool isMakingRoom = false)
    {
        var bend = (from, to) switch
        {
            (Fourth, Next) or (Next, Fourth) => PositionOf(Third),
            (Next, Current) => Middle(0.2f, 0.2f),
            (Current, Next) when isMakingRoom => Middle(0.2f, 0.2f),
            (Current, Next) => Middle(-0.2f, -0.2f),
            (Current, _) => Middle(-0.2f, 0.2f),
            (Fourth, Third) => Middle(-0.05f, -0.05f),
            _ => Middle(0.05f, -0.05f),
        };
        SlideVia(piece, bend, to);

        Vector3 Middle(float x, float y) => (PositionOf(from) + PositionOf(to)) / 2 + new Vector3(x, y, 0);
    }

    private void SlideVia(BubbleHandler piece, Vector3 bend, int to)
    {
        queue[to] = piece;
        piece.StopMoving();
        piece.Owner.TweenPath([bend, PositionOf(to)], QueueSeconds, PathShape.Straight);
        piece.Owner.TweenScale(Coordinate.sizeX * ScaleOf(to), QueueSeconds);
    }

    private void LockWhileQueueMoves()
    {
        ballChangeState = BallChangeState.Change;
        StopRoutine(nameof(CoUnlockQueue));
        StartRoutine(CoUnlockQueue());
    }

    private Steps CoUnlockQueue()
    {
        yield return Wait.Seconds(QueueSeconds);
        ballChangeState = BallChangeState.None;
    }

    private Vector3 PositionOf(int place) => (place switch
    {
        Current => currentPosition,
        Next => nextPosition,
        Third => thirdPosition,
        _ => fourthPosition,
    }).Position;

    private static float ScaleOf(int place) => place switch
    {
        Current => 1,
        Next => nextScale,
        Third => thirdScale,
        _ => fourthScale,
    };
}
