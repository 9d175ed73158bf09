namespace OrbitSnap.Puzzle;

// The two boosters that plain shots earn: the bomb by dropping bubbles, the beam by popping with shot after shot.
public sealed partial class PuzzleCtrl
{
    public const int boosterDropCount = 20;
    public const int boosterComboCount = 7;

    private const float ChargeSeconds = 0.3f;

    public event Action? onBoosterFire;

    public event Action? onBoosterBeam;

    public required ComboProgress fireComboProgress { get; init; }

    public required ComboProgress beamComboProgress { get; init; }

    /// <summary>The bomb is charged, and free until it is fired.</summary>
    public bool hasFireBubble { get; private set; }

    /// <summary>The beam is charged, and free until it is fired.</summary>
    public bool hasBeamBubble { get; private set; }

    private static Data.UserData.Record User => DataContainer<Data.Root>.Data.userdata.record;

    /// <summary>The beam of a paid continue: into the queue, or into the wallet when one is charged already.</summary>
    public void SetBeamShooter()
    {
        if (hasBeamBubble)
        {
            new Payment(EconomyReport.Continue, [new(ItemIds.Beam, 1, "clear")]).Pay();
            return;
        }

        (scoreInfo.boosterPopCombo, hasBeamBubble) = (boosterComboCount, true);
        StartRoutine(CoCreateComboShooter(isBeam: true));
    }

    /// <summary>A booster flies from its gauge to the front of the queue, and the others move back.</summary>
    public Steps CoCreateComboShooter(bool isBeam)
    {
        SetAimDisable();
        if (itemShooter != null)
            Disarm();
        StopRoutine(nameof(CoUnlockQueue));
        ballChangeState = BallChangeState.Change;
        yield return Wait.Seconds(ChargeSeconds);

        thirdShooter?.Recycle();
        queue[Third] = null;
        Advance(Next, fourthShooter == null ? Fourth : Third);
        Advance(Current, Next, isMakingRoom: true);

        var gauge = isBeam ? beamComboProgress : fireComboProgress;
        var booster = Enqueue(Current, BubbleHandler.Record(isBeam ? BubbleType.Beam : BubbleType.Fire));
        booster.Owner.Position = gauge.Owner.Position.Nearer(5);
        SlideVia(booster, (booster.Owner.Position + currentPosition.Position) / 2, Current);
        LockWhileQueueMoves();
        if (isBeam)
            gauge.InitGauge();
        else
            ResetFireCharge();

        Announce(isBeam ? onBoosterBeam : onBoosterFire);
        ShowTutorial(isBeam ? TutorialCue.BeamLoaded : TutorialCue.BombLoaded);
        ShowQueue();
        onItemReset?.Invoke();
    }

    private void InitBoosters()
    {
        (hasFireBubble, hasBeamBubble) = (false, false);
        (btnCancel.Active, itemForm.Active) = (false, true);
        fireComboProgress.InitGauge();
        beamComboProgress.InitGauge();
    }

    /// <summary>After the pops of a turn: steps the beam's charge and refills the queue.</summary>
    private void CheckBooster()
    {
        if (!hasBeamBubble)
            ChargeBeam();
        GenerateShooter(startGame: false, isChangeBallState: true);
    }

    private void ChargeBeam()
    {
        if (scoreInfo.popScore <= 0)
        {
            ResetBeamCharge();
            return;
        }

        if (!isUnlockBeam || !shotWasPlain)
            return;
        scoreInfo.boosterPopCombo = Math.Min(scoreInfo.boosterPopCombo + 1, boosterComboCount);
        var shots = scoreInfo.boosterPopCombo + 1;
        if (shots == 1)
            ShowTutorial(TutorialCue.BeamCharging);
        beamComboProgress.SetGauge(boosterComboCount, shots);
        if (shots < boosterComboCount)
            return;
        hasBeamBubble = true;
        Announce(onBoosterBeam);
        beamComboProgress.SetArrow(User.isFirstBeamBooster);
    }

    /// <summary>Counts a fallen bubble toward the bomb.</summary>
    private void ChargeFire(BubbleHandler fallen)
    {
        if (state != GAMESTATE.PLAY || !isUnlockFire || hasFireBubble || scoreInfo.dropCount > boosterDropCount)
            return;
        scoreInfo.dropCount++;
        StartRoutine(CoChargeBooster(fallen));
    }

    private Steps CoChargeBooster(BubbleHandler handler)
    {
        const float lift = 20;
        var spark = BubbleHandler.Take(Owner, "charge", handler.bubbleInfo);
        spark.Owner.Position = handler.Owner.Position.Nearer(lift);
        spark.StartShooterComboTail();
        spark.Owner.TweenScale(0.5f, ChargeSeconds);
        yield return spark.Owner.TweenPosition(fireComboProgress.Owner.Position.Nearer(lift), ChargeSeconds);

        spark.Recycle();
        fireComboProgress.SetGauge(boosterDropCount, scoreInfo.dropCount);
        if (hasFireBubble || scoreInfo.dropCount < boosterDropCount)
            yield break;
        hasFireBubble = true;
        Announce(onBoosterFire);
        fireComboProgress.SetArrow(User.isFirstFireBooster);
        onItemReset?.Invoke();
    }

    private void ResetFireCharge()
    {
        scoreInfo.dropCount = 0;
        fireComboProgress.InitGauge();
    }

    private void ResetBeamCharge()
    {
        (hasBeamBubble, scoreInfo.boosterPopCombo) = (false, ScoreInfo.NoStreak);
        beamComboProgress.InitGauge();
    }

    private void Announce(Action? charged)
    {
        if (state == GAMESTATE.PLAY)
            charged?.Invoke();
    }
}
