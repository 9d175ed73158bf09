namespace OrbitSnap.Puzzle;

// Armed boosters: one takes the launcher while the queue hides, and is paid for only when it is fired.
public sealed partial class PuzzleCtrl
{
    private const int FreeRainbowLevel = 11;
    private const int FreeLightningLevel = 18;

    private bool isItemGift;

    public required SceneObject btnCancel { get; init; }

    /// <summary>The panel of booster buttons; hidden while one is armed.</summary>
    public required SceneObject itemForm { get; init; }

    public bool isUnlockFire { get; set; }
    public bool isUnlockLightning { get; set; }
    public bool isUnlockRainbow { get; set; }
    public bool isUnlockBeam { get; set; }

    /// <summary>The armed booster, until it is cancelled or its turn has been played.</summary>
    public BubbleHandler? itemShooter { get; private set; }

    /// <summary>
    /// The booster that this level introduces on the map, and gives without limit. A challenge that draws the same level
    /// gives nothing: its boosters are all unlocked and paid for as usual.
    /// </summary>
    public BubbleType? FreeItem => (isChallenge, currentLevel.levelNumber) switch
    {
        (false, FreeRainbowLevel) => BubbleType.Rainbow,
        (false, FreeLightningLevel) => BubbleType.Lightning,
        _ => null,
    };

    private bool TakesCommands => shooterState == ShooterState.Stay && ballChangeState == BallChangeState.None && !IsShotOut;

    /// <summary>The armed booster's <see cref="BubbleType"/>; 0 when there is none.</summary>
    public int CurrentItemType() => (int)(itemShooter?.Kind ?? BubbleType.Normal);

    public void BallFire(bool isActiveCancle) => Arm(BubbleType.Fire, isActiveCancle);

    public void BallLightning(bool isActiveCancle) => Arm(BubbleType.Lightning, isActiveCancle);

    public void BallRainbow(bool isActiveCancle) => Arm(BubbleType.Rainbow, isActiveCancle);

    public void BallBeam(bool isActiveCancle) => Arm(BubbleType.Beam, isActiveCancle);

    /// <summary>Puts a booster into the launcher, if that takes commands and a move is left to fire it with.</summary>
    public void Arm(BubbleType kind, bool canCancel)
    {
        if (TakesCommands && remainCount > 0 && state is not (GAMESTATE.FINAL or GAMESTATE.OVER))
            CreateItemShooter(BubbleHandler.Record(kind), canCancel);
    }

    /// <summary>Takes the armed booster out again. Nothing has been paid, so nothing is refunded.</summary>
    public void ItemCancel()
    {
        if (TakesCommands && itemShooter != null)
            Disarm();
    }

    private void ArmGift(BubbleType kind)
    {
        CreateItemShooter(BubbleHandler.Record(kind), isActiveCancle: false);
        isItemGift = true;
    }

    private void CreateItemShooter(Data.Bubble initShooter, bool isActiveCancle)
    {
        SetAimDisable();
        itemShooter?.Recycle();
        (itemShooter, isItemGift) = (BubbleHandler.Take(shooterBoard, "shooter", initShooter), false);
        itemShooter.Owner.Position = currentPosition.Position.Nearer(1);
        itemShooter.StartRoutine(itemShooter.CoAppearBubble(null, 1));
        foreach (var piece in queue)
            piece?.StartRoutine(piece.CoDisappearBubble(() => piece.Owner.Active = false));
        (btnCancel.Active, itemForm.Active) = (isActiveCancle, false);
        LockWhileQueueMoves();
    }

    /// <summary>Brings the queue back. A fired booster belongs to the turn, which hands it back after its effect.</summary>
    private void Disarm()
    {
        if (!IsShotOut)
            itemShooter?.Recycle();
        itemShooter = null;
        foreach (var place in TakenPlaces)
        {
            var piece = queue[place]!;
            Seat(piece, place);
            piece.StartRoutine(piece.CoAppearBubble(null, ScaleOf(place)));
        }

        (btnCancel.Active, itemForm.Active) = (false, true);
        LockWhileQueueMoves();
        ShowQueue();
        CheckRemainShooter();
        onItemReset?.Invoke();
    }

    /// <summary>Pays for the armed booster as it is fired: with its charge if it has one, else from the wallet.</summary>
    /// <returns>Whether one is armed.</returns>
    private bool UseItem()
    {
        switch (itemShooter?.Kind)
        {
            case null:
                return false;
            case BubbleType.Fire when hasFireBubble:
                ResetFireCharge();
                break;
            case BubbleType.Beam when hasBeamBubble:
                break;
            case { } kind when !isItemGift && kind != FreeItem:
                var booster = Booster.Of(kind);
                Korvane.Wallet.Use(booster.ItemId, 1);
                Korvane.Wallet.Save();
                EconomyReport.Use("ON_PLAYING", booster.ItemId, 1);
                break;
        }

        return true;
    }
}
