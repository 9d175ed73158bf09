/*
 * Builds the cards of the weekend quest popups, with initial pictures and empty counts that are
 * filled later through Reset. An item's icon and label are passed twice: the constructor keeps
 * them for Reset, and With puts them on the card. Row joins two such items and three overlaid
 * states into a WeekendQuestMold.
 */
namespace OrbitSnap.Meta;

/// <summary>The pieces from which the weekend quest's popups are laid out.</summary>
public static class QuestCards
{
    private const float RowHeight = 2.3f;
    /// <summary>
    /// Places the progress bar and, 0.15 further right, the count above it, leaving the right of
    /// the row to the rewards.
    /// </summary>
    private const float StateX = -1.65f;

    /// <summary>The target on a medal, with a count on its right.</summary>
    public static WeekendQuestItem Medal()
    {
        var icon = Ui.Picture("bbl_red", 1.55f).At(0, 0.14f);
        var count = Ui.Text("", TextStyles.Prize.Sized(1.1f), 2.3f).At(2.85f, 0.14f);
        return new WeekendQuestItem(icon, count)
            .With(Ui.Shine(5.2f, onCard: true), Ui.Picture("picture_quest"), icon, count, Ui.Twinkles(3, 3));
    }

    /// <summary>A quest's two rewards on tiles, side by side.</summary>
    public static SceneObject Rewards(out WeekendQuestItem[] rewards)
    {
        // Tiles 3.6 wide, set 1.95 to either side of the middle, leave a gap of 0.3. ShowRewards
        // pairs cards with rewards by position, so a third reward would have no card.
        rewards = [RewardTile().At(-1.95f, 0), RewardTile().At(1.95f, 0)];
        return Ui.Group("rewards", rewards[0], rewards[1]);
    }

    /// <summary>
    /// The number only captions the locked state; which state shows depends on the quest given to
    /// WeekendQuestMold.Reset.
    /// </summary>
    public static WeekendQuestMold Row(int number)
    {
        // Siblings of the three states, not children of one, so the rewards stay in view whether
        // the quest is locked, under way or done.
        WeekendQuestItem[] rewards = [SmallReward().At(1.55f, 0), SmallReward().At(3.05f, 0)];
        return new WeekendQuestMold
        {
            unlock = new SceneObject("unlock")
            {
                Ui.Tile(Ui.ContentWidth, RowHeight, Hue.Gold),
                Ui.ProgressBar(out var bar, 4, 0.7f).At(StateX, -0.42f),
                new SceneObject("count")
                {
                    new SceneObject("collectRoot")
                    {
                        // SetProgress overwrites the X of "collectRoot" to centre icon and text
                        // together, so the offset within the row has to stay on its parent,
                        // "count". The text is aligned left to grow away from the icon.
                        Ui.Picture("bbl_red", 0.75f).Keep(out var icon),
                        Ui.Text("", TextStyles.Heading.Sized(0.54f), 2.9f, TextAlign.Left)
                            .At(0.5f, 0)
                            .Keep(out var count),
                    }.Keep(out var block),
                }.At(StateX + 0.15f, 0.48f),
            }.Keep(out var underWay),
            locked = State("locked", Hue.Purple, "glyph_lock", "Quest " + NumberText.Plain(number)).Keep(out var locked),
            clear = State("clear", Hue.Green, "ui_tick", "Complete").Keep(out var done),
            rewards = rewards,
            collectRoot = block,
            collectIcon = icon,
            collectCount = count,
            progress = bar,
        }.With(underWay, locked, done, rewards[0], rewards[1]);
    }

    /// <summary>
    /// Uses the same tile size as "unlock", so a row keeps its outline when its state changes.
    /// </summary>
    private static SceneObject State(string name, Hue hue, string mark, string caption) => Ui.Group(
        name,
        Ui.Tile(Ui.ContentWidth, RowHeight, hue),
        Ui.Picture(mark, 1.1f).At(-3.1f, 0.08f),
        Ui.Text(caption, hue.Lettering(0.56f), 3, TextAlign.Left).At(-2.4f, 0.08f));

    private static WeekendQuestItem RewardTile()
    {
        var icon = Ui.Picture(UiSprites.Coin, 1.25f).At(-0.85f, 0.06f);
        var count = Ui.Text("", TextStyles.Heading.Sized(0.8f), 1.6f).At(0.7f, 0.06f);
        return new WeekendQuestItem(icon, count).With(Ui.Tile(3.6f, 1.9f, Hue.Gold), icon, count);
    }

    private static WeekendQuestItem SmallReward()
    {
        var icon = Ui.Picture(UiSprites.Coin, 1.1f).At(0, 0.3f);
        var count = Ui.Text("", TextStyles.Outlined.Sized(0.52f), 1.3f).At(0, -0.52f);
        return new WeekendQuestItem(icon, count).With(icon, count);
    }
}
