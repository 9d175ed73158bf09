namespace OrbitSnap.Puzzle;

// Aiming: the angle, the dotted guide, and the markers on the cells that a booster would hit.
public sealed partial class PuzzleCtrl
{
    private const float FlattestAim = 10;
    private const float DotSpacing = 2 / 3f;

    private readonly ShotPath path = new();
    private readonly List<GuideArea> guideAreas = [];
    private ParkingStateInfo? parkingStateInfo;
    private int directionCount;

    /// <summary>
    /// The aim of a release on the play area that came while the last turn was still ending; null when there is none. It
    /// fires once, as soon as the next shot may leave. A new press, a card or popup, or a release off the play area takes
    /// it back.
    /// </summary>
    private Vector3? pendingRelease;

    /// <summary>
    /// The shot has come to rest, or a beam has gone, and the turn that follows still runs; the next shot will leave when
    /// it ends. The shot counts as out until that turn has dealt with it, which begins in the frame after it came to rest.
    /// </summary>
    private bool IsTurnEnding => state == GAMESTATE.PLAY && !IsStart && !IsAwaitingShot && remainCount > 0
        && (IsShotOut ? shooterState == ShooterState.Park : shooterState != ShooterState.Move);

    /// <summary>What the markers were placed for; they are placed anew only when that changes.</summary>
    private (BubbleType Kind, Point Cell, Vector3 BeamDirection, Vector3 Board)? markedFor;

    /// <summary>The guide's dots, enough for the longest way.</summary>
    public required IReadOnlyList<Sprite> directions { get; init; }

    public required ChangeShine changeShine { get; init; }

    /// <summary>A unit vector.</summary>
    public Vector3 shooterDirection { get; private set; } = Vector3.UnitY;

    public bool IsGuideShown => directions[0].Owner.Active;

    /// <summary>The cell in which the shot that was last aimed comes to rest.</summary>
    public Point? LandingCell => parkingStateInfo?.destPoint;

    /// <summary>What a release would fire.</summary>
    public BubbleHandler? LoadedShot => IsShotOut ? null : itemShooter ?? shooter;

    /// <summary>The distance of <paramref name="c"/> from the endless line through the other two, in the plane.</summary>
    public static float CalcDistance(Vector3 a, Vector3 b, Vector3 c) =>
        Math.Abs(Vector2.Cross((b - a).XY(), (c - a).XY())) / (b - a).XY().Length();

    public bool IsCollidingBubble(Vector3 startPos, Vector3 endPos) => grid.IsCollidingBubble(startPos, endPos);

    /// <summary>Aims at a point, never flatter than ten degrees. One well below the launcher changes nothing.</summary>
    public void SetShooterDirection(Vector3 touchPos, Vector3 startPos) =>
        shooterDirection = AimFrom(startPos, touchPos) ?? shooterDirection;

    /// <summary>Aims for the tutorial's finger, at a point relative to the camera.</summary>
    public void TutorialGuide(Vector3 pos) => AimAt(viewCamera.Owner.Position + pos);

    /// <summary>Shows the guide for the present aim and the board as it is now.</summary>
    public void DirectionMove(BubbleHandler _shooter)
    {
        directionCount = Math.Max(0, PlaceDots(_shooter) - 1);
        SetDestPosition(_shooter);
        var (kind, cell) = (_shooter.Kind, LandingCell ?? BubbleHandler.OffBoard);
        var marks = (kind, cell, kind == BubbleType.Beam ? shooterDirection : default, grid.Owner.Position);
        if (markedFor != marks || Pump != idlePump)
        {
            markedFor = marks;
            ShowGuideArea(cell, _shooter);
        }

        GuideAreaActive(true);
        DirectionActive(true, _shooter);
    }

    public void SetDestPosition(BubbleHandler _shooter) =>
        parkingStateInfo = path.Trace(grid, OnBoard(_shooter.Owner.Position), shooterDirection.XY());

    /// <summary>Shows the dots in the shot's look, or hides them. The screen dims its buttons while they show.</summary>
    public void DirectionActive(bool isActive, BubbleHandler? _shooter)
    {
        if (!isActive || !IsGuideShown)
            Scene.CurrentScene()?.SendMessage(isActive ? "HideUI" : "ShowUI");
        var look = isActive && _shooter != null ? Resources.Sprite(BubbleSprites.GuideDot(_shooter)) : null;
        for (var i = 0; i < directions.Count; i++)
        {
            directions[i].Frame = look ?? directions[i].Frame;
            directions[i].Owner.Active = isActive && i < directionCount;
        }
    }

    public void ShowGuideArea(Point point, BubbleHandler _shooter)
    {
        var cells = TargetCells(point, _shooter.Kind);
        for (; guideAreas.Count > cells.Count; guideAreas.RemoveAt(0))
            RQPool.Abandon(guideAreas[0].Owner);
        for (var i = 0; i < cells.Count; i++)
        {
            if (i == guideAreas.Count)
                guideAreas.Add(RQPool.GetItem(PuzzleTemplates.GuideArea, grid.Owner).Require<GuideArea>());
            var marker = guideAreas[i];
            marker.Owner.LocalPosition = Coordinate.PuzzleToWorld(cells[i]).Nearer(1);
            marker.Owner.SetScale(Coordinate.sizeX);
            if (grid.Get(cells[i]) != null)
                marker.ShowGuideArea();
            else
                marker.ShowGuideAreaEmpty();
        }
    }

    public void GuideAreaActive(bool isActive)
    {
        foreach (var marker in guideAreas)
            marker.Owner.Active = isActive;
    }

    public void SetAimDisable()
    {
        if (IsGuideShown)
            HideGuide();
    }

    /// <summary>Holding aims and releasing fires, as long as the pointer is on the play area.</summary>
    private void MouseTouch()
    {
        var isAiming = (Input.PointerHeld || Input.PointerReleased) && IsPointerOnPlayArea();
        if (isAiming && Input.PointerHeld)
        {
            AimAt(viewCamera.ScreenToWorld(Input.Pointer));
            return;
        }

        var fires = isAiming && IsGuideShown;
        if (pendingRelease is { } pending)
        {
            shooterDirection = pending;
            if (!IsAwaitingShot)
            {
                if (LoadedShot is { Owner.Active: true } loaded)
                    DirectionMove(loaded);
                return;
            }
            (pendingRelease, fires) = (null, true);
        }

        if (fires && IsAwaitingShot && LoadedShot is { } shot)
        {
            SetDestPosition(shot);
            if (parkingStateInfo != null || shot.Kind == BubbleType.Beam)
                shooterState = ShooterState.Move;
        }

        SetAimDisable();
    }

    /// <summary>Sets or takes back the pending release by this frame's press or release, before the launcher sees it.</summary>
    private void FollowPendingRelease()
    {
        if (Input.PointerPressed || playCurtain.Active)
            pendingRelease = null;
        else if (Input.PointerReleased)
            pendingRelease = IsTurnEnding && IsPointerOnPlayArea()
                ? AimFrom(currentPosition.Position, viewCamera.ScreenToWorld(Input.Pointer)) ?? shooterDirection
                : null;
    }

    private void SetShine()
    {
        if (Input.PointerReleased)
            changeShine.StartAnimation();
        else if (Input.PointerPressed)
            changeShine.StopAnimation();
    }

    private void AimAt(Vector3 target)
    {
        if (LoadedShot is not { Owner.Active: true } shot || state is GAMESTATE.FINAL or GAMESTATE.OVER)
            return;
        SetShooterDirection(target, shot.Owner.Position);
        DirectionMove(shot);
    }

    private void HideGuide()
    {
        (markedFor, pendingRelease) = (null, null);
        DirectionActive(false, null);
        GuideAreaActive(false);
    }

    /// <summary>A unit vector toward the point, never flatter than ten degrees; null for one well below.</summary>
    private static Vector3? AimFrom(Vector3 start, Vector3 target)
    {
        var angle = (target - start).XY().Angle();
        if (Math.Abs(angle) is < FlattestAim or > 180 - FlattestAim)
            angle = Math.Clamp(Math.Abs(angle), FlattestAim, 180 - FlattestAim);
        return angle > 0 ? Mathf.Direction(angle).WithZ(0) : null;
    }

    private bool IsPointerOnPlayArea() => Physics.Raycast(viewCamera, Input.Pointer)?.Owner.Tag == TouchAreaTag;

    private Vector2 OnBoard(Vector3 position) => (position - grid.Owner.Position).XY();

    /// <summary>Lays dots along the aim until the top or a bubble; a beam's pass through bubbles and end at a wall.</summary>
    private int PlaceDots(BubbleHandler shot)
    {
        var isBeam = shot.Kind == BubbleType.Beam;
        var (board, depth) = (grid.Owner.Position.XY(), shot.Owner.Position.Z - 1);
        var rowsScrolled = grid.Owner.LocalPosition.Y / Coordinate.sizeY;
        var top = Coordinate.sizeY * (isBeam && rowsScrolled > 2.5f ? 2 - rowsScrolled : 1);
        var (point, step) = (OnBoard(shot.Owner.Position), shooterDirection.XY() * DotSpacing);
        for (var placed = 0; placed < directions.Count; placed++)
        {
            var (next, wall) = (point + step, ShotPath.WallHit(point, step));
            if (next.Y > top || (isBeam ? wall != null : grid.Blocks(point, next)))
                return placed;
            point = wall ?? next;
            directions[placed].Owner.Position = (board + point).WithZ(depth);
            if (wall != null)
                step.X = -step.X;
        }

        return directions.Count;
    }

    private IReadOnlyList<Point> TargetCells(Point landing, BubbleType kind) => kind switch
    {
        BubbleType.Beam => GetBeamArea(),
        BubbleType.Lightning when landing != BubbleHandler.OffBoard => RowOf(landing),
        BubbleType.Fire when landing != BubbleHandler.OffBoard => BlastOf(landing),
        BubbleType.Rainbow => RainbowTargets(landing),
        _ => Array.Empty<Point>(),
    };

    private List<Point> RainbowTargets(Point landing) =>
    [
        .. grid.GetNeighborBubbles(landing.x, landing.y)
            .SelectMany(neighbor => neighbor.Kind switch
            {
                BubbleType.Wood or BubbleType.Ice => [neighbor],
                var kind when kind.IsColorKind() => Flatten(GetColorTypeStepMatchBubbles(isMatch: false, neighbor, 0)),
                _ => [],
            })
            .Select(piece => piece.Cell)
            .Distinct(),
    ];
}
