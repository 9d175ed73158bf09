namespace OrbitSnap.Meta;

// The prize is picked first; the wheel then turns to it.
public sealed partial class LuckySpinPopupHandler
{
    private const int NoSegment = -1;
    private const float _SpeedUpTime = 0;
    private const float _Friction = 2.6f;
    private const float _TotalTime = 5;

    /// <summary>This near to its goal the wheel counts as stopped.</summary>
    private const float RestDegrees = 0.2f;

    private int[] probabilities = [];
    private int mForceReward = NoSegment;

    /// <summary>The degrees from one angle to another with one whole turn, and never two, on top.</summary>
    public static float TotalRotation(float initialAngle, float targetAngle) =>
        360 + Mathf.Repeat(targetAngle - initialAngle, 360);

    /// <summary>Chooses the odds for as long as the popup is open.</summary>
    public void SetItem() => probabilities = LuckySpinModel.WeightsFor(Korvane.Wallet.GetItemCount(ItemIds.Coin));

    /// <summary>Picks a segment. A player's first spin always wins the first, the biggest.</summary>
    public void GetRandomElement(out int ElementIdx, out float Angle)
    {
        var roll = LuckySpinModel.HasEverWon ? KVTool.Rand(0, probabilities.Sum()) : 0;
        ElementIdx = LuckySpinModel.SegmentOf(roll, probabilities);
        Angle = ElementIdx * LuckySpinModel.SegmentDegrees;
    }

    public void OnClickStop()
    {
        UiSound.Button();
        tweener?.Kill();
        StartRound();
        stopBtn.Active = false;
        AllowClosing(false);
    }

    public void StartRound()
    {
        RQSoundHelper.Play("reward_spin");
        GetRandomElement(out mForceReward, out var angle);
        LuckySpinModel.Win(mForceReward);
        StartRoutine(CoPlay(angle, FinishAnimation));
    }

    /// <summary>Brings back the prize of a spin that was not paid, with the wheel at rest on it.</summary>
    public void ShowWonPrize(int segment)
    {
        mForceReward = segment;
        wheel.LocalRotation = segment * LuckySpinModel.SegmentDegrees;
        FinishAnimation();
    }

    public Steps CoPlay(float angle, Action callback)
    {
        var initial = Mathf.Repeat(wheel.LocalRotation, 360);
        var (total, start) = (TotalRotation(initial, angle), Time.Elapsed);
        while (!UpdateRotation(initial, total, start, _SpeedUpTime))
            yield return Wait.Frame;
        callback();
    }

    /// <summary>Turns the wheel to where it is at this moment of a spin; true once it has stopped.</summary>
    public bool UpdateRotation(float initialAngle, float totalRotation, float initialTime, float speedUpTime)
    {
        var t = Mathf.Clamp01((Time.Elapsed - initialTime) / _TotalTime);
        var u = speedUpTime / _TotalTime;
        var left = totalRotation * (1 - u) * MathF.Pow(1 - (t - u) / (1 - u), _Friction);
        var hasStopped = Math.Abs(left) < RestDegrees;
        wheel.LocalRotation = initialAngle + totalRotation - (hasStopped ? 0 : left);
        return hasStopped;
    }

    public void FinishAnimation()
    {
        isRewardAniStarted = true;
        AllowClosing(true);
        AnimationReward();
    }
}
