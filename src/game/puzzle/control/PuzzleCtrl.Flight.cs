namespace OrbitSnap.Puzzle;

// From the release to the landing that starts the turn.
public sealed partial class PuzzleCtrl
{
    private const float GlideSpeed = 35;
    private const float PathPointsPerSecond = 60;
    private const int ShotsBeforeFreeItemHint = 5;

    /// <summary>Shots since the level's free item was last fired.</summary>
    private int commonShootCount;

    /// <summary>The reminder of the free item comes once an attempt.</summary>
    private bool isFreeItemHinted;

    /// <summary>Only plain shots charge the boosters.</summary>
    private bool shotWasPlain;

    /// <summary>A booster has left the launcher: its kind's name, and whether it came from the queue.</summary>
    public event Action<string, bool>? onUseItem;

    /// <summary>A beam has been fired.</summary>
    public event Action<bool>? onFireReset;

    /// <summary>Any shot has left the launcher.</summary>
    public event Action? onShoot;

    /// <summary>The shot from when it leaves the launcher until the turn has dealt with it.</summary>
    public BubbleHandler? moveShooter { get; private set; }

    private bool IsShotOut => moveShooter != null;

    public static bool IsFireBubble(int kind) => (BubbleType)kind == BubbleType.Fire;

    public static bool IsBeamBubble(int kind) => (BubbleType)kind == BubbleType.Beam;

    public static bool IsRainbowBubble(int kind) => (BubbleType)kind == BubbleType.Rainbow;

    public static bool IsLightningBubble(int kind) => (BubbleType)kind == BubbleType.Lightning;

    public static bool IsChargingBubble(int kind) => ((BubbleType)kind).IsChargingKind();

    public static bool IsItemBubble(int kind) => ((BubbleType)kind).IsItemKind();

    public static bool AnimatorIsPlaying(Animator animator) => animator.IsPlaying;

    private void Shoot()
    {
        if (LoadedShot is not { } shot)
            return;
        commonShootCount++;
        changeShine.StopAnimation();
        (moveShooter, shotWasPlain, shooterState) = (shot, shot.Kind == BubbleType.Normal, ShooterState.None);
        if (UseItem())
        {
            btnCancel.Active = false;
            onUseItem?.Invoke(shot.Kind.ToString(), false);
            if (shot.Kind == FreeItem)
                commonShootCount = 0;
        }
        else
        {
            shooter = null;
            if (shot.Kind.IsChargingKind())
                onUseItem?.Invoke(shot.Kind.ToString(), true);
        }

        onShoot?.Invoke();
        if (shot.Kind == BubbleType.Beam)
            FireBeam(shot);
        else if (parkingStateInfo is { } landing)
            StartRoutine(CoShoot(shot, landing.destPoint));
    }

    /// <summary>A beam never joins the board: its turn starts while its light still shows.</summary>
    private void FireBeam(BubbleHandler shot)
    {
        onFireReset?.Invoke(false);
        RQSoundHelper.Play("bubble_beam");
        shot.Cell = BubbleHandler.OffBoard;
        if (shot.GetAnimator() is { } beam)
        {
            beam.Owner.SetParent(Owner);
            beam.Owner.Position = shot.Owner.Position.Nearer(5);
            beam.Owner.Rotation = shooterDirection.XY().Angle() - 90;
            beam.Play("play");
            StartRoutine(CoWaitAnimation(beam));
        }

        if (hasBeamBubble)
            ResetBeamCharge();
        shooterState = ShooterState.Park;
    }

    private static Steps CoWaitAnimation(Animator animator)
    {
        yield return Wait.Until(() => !AnimatorIsPlaying(animator));
        RQPool.Abandon(animator.Owner);
    }

    private Steps CoShoot(BubbleHandler shot, Point cell)
    {
        hasFireBubble &= shot.Kind != BubbleType.Fire;
        RQSoundHelper.Play("bubble_shoot");

        // The board may still be scrolling; as its child the shot keeps to the way that was traced.
        shot.StopMoving();
        shot.Owner.SetScale(Coordinate.sizeX);
        shot.Owner.SetParent(grid.Owner);
        shot.StartTail();
        yield return Wait.For(shotWasPlain ? CoGlide(shot, cell) : CoJump(shot.Owner));

        RQSoundHelper.Play("bubble_join");
        shot.StopTail();
        grid.Set(cell, shot);
        shooterState = ShooterState.Park;
    }

    /// <summary>Straight from wall to wall, and into the cell.</summary>
    private Steps CoGlide(BubbleHandler piece, Point cell)
    {
        var shot = piece.Owner;
        List<Vector2> corners =
        [
            .. path.bounceSound.Where(index => index < path.movePaths.Count).Select(index => path.movePaths[index]),
            Coordinate.PuzzleToWorld(cell).XY(),
        ];
        foreach (var corner in corners)
        {
            var seconds = Vector2.Distance(shot.LocalPosition.XY(), corner) / GlideSpeed;
            yield return shot.TweenLocalPosition(corner.WithZ(shot.LocalPosition.Z), seconds).Eased(Ease.Linear);
            piece.PlayImpact();
            if (corners.Count > 1)
                RQSoundHelper.Play("bubble_bounce");
        }
    }

    /// <summary>From point to point of the path, several in a slow frame.</summary>
    private Steps CoJump(SceneObject shot)
    {
        var elapsed = 0f;
        for (var i = 0; i < path.movePaths.Count; i++)
        {
            shot.LocalPosition = path.movePaths[i].WithZ(shot.LocalPosition.Z);
            if (path.bounceSound.Contains(i))
                RQSoundHelper.Play("bubble_bounce");
            for (; elapsed < i / PathPointsPerSecond; elapsed += Time.Delta)
                yield return Wait.Frame;
        }
    }

    private void Park()
    {
        shooterState = ShooterState.None;
        remainCount = Math.Max(0, remainCount - 1);
        moveCount++;
        AnnounceMoves();
        InitComboScore();
        BounceBubbles();
        Pump = matchPump.Fresh();
        if (FreeItem != null && commonShootCount == ShotsBeforeFreeItemHint && !isFreeItemHinted)
        {
            isFreeItemHinted = true;
            ShowTutorial(TutorialCue.FreeItemUnused);
        }
    }

    /// <summary>Pushes the landing cell's neighbours away from the impact: the farther, the later and the less.</summary>
    private void BounceBubbles()
    {
        const float strength = 0.125f, waveSpeed = 20;
        if (parkingStateInfo is not var (cell, impact))
            return;
        foreach (var piece in grid.GetNeighborBubbles(cell.x, cell.y))
        {
            var away = Coordinate.PuzzleToWorld(piece.Cell).XY() - impact;
            if (piece.Kind != BubbleType.Spike && away != Vector2.Zero)
                piece.Bounce(away * (strength * Coordinate.sizeX / away.LengthSquared()), away.Length() / waveSpeed);
        }
    }
}
