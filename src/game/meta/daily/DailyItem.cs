namespace OrbitSnap.Meta;

/// <summary>One day's card of the daily reward.</summary>
public sealed class DailyItem : Component
{
    public required SceneObject item { get; init; }
    public required SceneObject day { get; init; }
    public required SceneObject today { get; init; }
    public required SceneObject checkIcon { get; init; }
    public required SceneObject curtain { get; init; }
    public required SceneObject rewardBox { get; init; }
    public required SceneObject rewardList { get; init; }

    /// <param name="i">How many days ahead the card lies; negative when taken. Beyond tomorrow its reward is secret.</param>
    public void SetUI(int i)
    {
        rewardBox.Active = i > 1;
        item.Active = rewardList.Active = !rewardBox.Active;
        (today.Active, day.Active) = (i == 0, i != 0);
        checkIcon.Active = curtain.Active = i < 0;
    }

    public void GetReward()
    {
        checkIcon.Active = curtain.Active = true;
        checkIcon.Punch(from: 2.2f);
    }
}
