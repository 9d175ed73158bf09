namespace OrbitSnap.Meta;

/// <summary>Shows the seven days and pays today's. It stays open until that is claimed, and then closes by itself.</summary>
public sealed class DailyPopupHandler : PopupHandler
{
    private const float TodayScale = 1.1f;
    private const float StampSeconds = 0.2f;

    // The steps that are taken.
    private bool[] dailyRewardInfo = [];
    private bool isCloseable;
    private DateTime openedAt;

    // The first open step; -1 when there is none.
    private int today;

    public required DailyItem[] daily { get; init; }
    public required SceneObject closeButton { get; init; }
    public required SceneObject claimButton { get; init; }
    public required ItemCounter coins { get; init; }

    /// <summary>Pays a step, and stores it as taken in the same frame, so that the two reach the disk together.</summary>
    public void RewardItem(int day) => DailyRewardModel.Reward(day).Pay(() =>
    {
        dailyRewardInfo[day] = true;
        SetDailyReward();
    });

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        openedAt = Clock.Now;
        dailyRewardInfo = DailyRewardModel.LoadTaken();
        today = Array.IndexOf(dailyRewardInfo, false);
        coins.Refresh();
        for (var i = 0; i < daily.Length; i++)
        {
            daily[i].SetUI(dailyRewardInfo[i] ? -1 : i - today);
            daily[i].Owner.SetScale(i == today ? TodayScale : 1);
        }

        isCloseable = closeButton.Active = today < 0;
        claimButton.Active = !isCloseable;
    }

    public void SetDailyReward() => DailyRewardModel.SaveTaken(dailyRewardInfo, openedAt);

    public void OnClickClaim()
    {
        UiSound.Button();
        StartRoutine(CoDailyReward());
        claimButton.Active = false;
    }

    public void OnClickClose()
    {
        if (isCloseable)
            ClickAndClose();
    }

    public void OnEscape()
    {
        if (isCloseable)
            Close();
    }

    public Steps CoDailyReward()
    {
        daily[today].GetReward();
        RewardItem(today);
        yield return Wait.Seconds(StampSeconds);
        yield return coins.Fly(daily[today].item.Position);
        isCloseable = true;
        Scene.CloseSelf(this);
    }

    /// <summary>This popup wears no trim in any season.</summary>
    protected override void Awake() { }
}
