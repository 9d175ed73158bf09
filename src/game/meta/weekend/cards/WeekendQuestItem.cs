/*
 * Pairs an icon with a number and refills both on demand. ShowRewards looks up a reward's sprite
 * and scale by its id and passes them to Reset.
 */
using System.Globalization;

namespace OrbitSnap.Meta;

/// <summary>A picture with a number: a quest's target or one of its rewards.</summary>
public sealed class WeekendQuestItem(Sprite icon, Label text) : Component
{
    public Sprite Icon => icon;
    public Label Text => text;

    public static void ShowRewards(WeekendQuestItem[] cards, Data.WeekendQuest quest)
    {
        // Zip stops at the shorter list, so a card without a reward keeps what it showed before.
        foreach (var (card, reward) in cards.Zip(quest.rewardItems))
        {
            var scale = QuestHelper.GetRewardSpriteScale(reward.id);
            card.Reset(QuestHelper.GetRewardSpriteName(reward.id), reward.count, scale: scale);
        }
    }

    public void Reset(string spriteName, int count, string format = "{0}", Vector3? scale = null)
    {
        icon.SpriteName = spriteName;
        // Without a scale the icon returns to one, so a size from an earlier Reset does not
        // linger.
        icon.Owner.LocalScale = scale?.XY() ?? Vector2.One;
        text.Text = string.Format(CultureInfo.InvariantCulture, format, count);
    }
}
