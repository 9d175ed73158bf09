/*
 * Builds the daily reward popup with one card for each entry of DailyRewardModel.Days, in the
 * order by which DailyPopupHandler indexes them. Each card holds the parts for all its states at
 * once, and DailyItem.SetUI chooses between the two headings, between the reward and its gift box,
 * and whether the curtain and tick show. The handler likewise shows either the claim button or the
 * close button, depending on whether a day is still open.
 */
namespace OrbitSnap.Meta;

public static class DailyPopupLayout
{
    private const int Columns = 3;
    private const float Gap = 0.2f;
    private const float CardWidth = 2.6f;
    private const float CardHeight = 3.1f;
    private const float FirstRowY = 3.6f;

    /// <summary>
    /// Looked up by the day's index, so it needs an entry for every day in DailyRewardModel.Days.
    /// </summary>
    private static readonly string[] Pictures =
    [
        UiSprites.CoinStack, UiSprites.CoinStack, UiSprites.CoinStack, UiSprites.CoinPile, UiSprites.CoinPile, UiSprites.CoinPile,
        UiSprites.CoinBag,
    ];

    public static SceneObject Build()
    {
        var cards = DailyRewardModel.Days.Select(Card).ToArray();
        var popup = new PopupLayout(ScreenNames.DailyPopup, "Daily Reward", height: 12.8f, nameof(DailyPopupHandler.OnClickClose))
        {
            Ui.Paragraph("A new gift every day you play!").At(0, 5.8f),
            Ui.Group("days", [.. cards]),
            Ui.Text("Enjoy your gift!", TextStyles.Heading.Sized(0.48f)).At(0, -5.32f, 1),
            Ui.Button("Claim", nameof(DailyPopupHandler.OnClickClaim)).At(0, -5.32f).Pulsing().Keep(out var claim),
        };
        popup.AddRewardBar(Ui.Counter().Keep(out var coins));
        return popup.HandledBy(new DailyPopupHandler
        {
            daily = cards,
            closeButton = popup.CloseButton!.Owner,
            claimButton = claim.Owner,
            coins = coins,
        });
    }

    /// <summary>Six days stand in two rows, and the last lies across the third.</summary>
    private static DailyItem Card(DailyRewardModel.Gift[] gifts, int index)
    {
        var isLast = index == DailyRewardModel.Days.Count - 1;
        var (width, height) = isLast ? (7.7f, 2.7f) : (CardWidth, CardHeight);
        // Index 4 is column 1 of row 1, so x = 0 and y = 3.6 - 3.3 = 0.3. The last card, index 6,
        // takes only its row from this: y = -3, raised to -2.85, with x set to 0.
        var place = new Vector2((index % Columns - 1) * (CardWidth + Gap), FirstRowY - index / Columns * (CardHeight + Gap));
        // The wide card has its picture on the left, which leaves the right side to the list of
        // rewards.
        var picture = isLast ? new Vector3(-2.5f, -0.05f, 0) : new Vector3(0, 0.05f, 0);
        // Each part is kept in a local as it is made, because the same object is needed twice: as
        // a property that DailyItem switches, and as a child of the card.
        return new DailyItem
        {
            day = Heading("day", "Day " + NumberText.Plain(index + 1), Hue.Purple, width, height).Keep(out var day),
            today = Heading("today", "Today", Hue.Gold, width, height)
                .With(Ui.Shine(2.8f, Color.White).At(picture), Ui.Twinkles(width, height).At(0, 0, -1))
                .Keep(out var today),
            item = Ui.Picture(Pictures[index], isLast ? 1.9f : 1.5f).At(picture).Owner.Keep(out var item),
            rewardList = (isLast ? List(gifts, 1.35f).At(1.05f, -0.3f) : List(gifts, 1).At(0, -0.95f)).Keep(out var list),
            rewardBox = (isLast ? GiftHeap() : Gift(1.85f).At(0, -0.28f)).Keep(out var box),
            curtain = Ui.Panel("ui_round_rect", width - 0.1f, height - 0.1f)
                .Also(it => it.Color = Palette.Cream.WithAlpha(0.5f))
                .Owner.Keep(out var curtain),
            checkIcon = Ui.Picture("ui_tick", 1.5f).At(picture.Nearer(2)).Owner.Keep(out var tick),
        }.With(day, today, item, list, box, curtain, tick).At(isLast ? new Vector3(0, place.Y + 0.15f, 0) : place.WithZ(0));
    }

    private static SceneObject Gift(float size) => Ui.Picture("ui_gift", size).Owner;

    private static SceneObject GiftHeap() => Ui.Group(
        "gifts",
        Ui.Glow(3).Scaled(2.2f, 0.8f),
        Gift(1.3f).At(-1.4f, -0.2f).Turned(12),
        Gift(1.3f).At(1.4f, -0.2f).Turned(-12),
        Gift(1.75f),
        Ui.Twinkles(5.5f, 1.4f)).At(0, -0.3f);

    /// <summary>
    /// The tile is the card's whole background, so each heading brings its own and exactly one of
    /// the two must be active. The text stays 0.48 below the top edge at any height: at 1.07 on a
    /// card 3.1 high, at 0.87 on one 2.7 high.
    /// </summary>
    private static SceneObject Heading(string name, string text, Hue hue, float width, float height) =>
        Ui.Group(name, Ui.Tile(width, height, hue), Ui.Text(text, hue.Lettering(0.46f)).At(0, height / 2 - 0.48f));

    /// <summary>The number of coins, and after it a picture of each booster.</summary>
    private static SceneObject List(DailyRewardModel.Gift[] gifts, float scale)
    {
        const float BoosterWidth = 0.95f;
        // The first gift must be the coins and the rest boosters; an empty array would fail on the
        // next line.
        var boosters = gifts.Length - 1;
        var count = NumberText.Plain(gifts[0].Count) + (boosters > 0 ? "+" : "");
        // Moves left by half the width of the boosters, so that text and pictures are centred as
        // one row: by 0.95 for two boosters, and not at all for none.
        var text = Ui.Text(count, TextStyles.Outlined.Sized(0.58f)).At(-boosters * BoosterWidth / 2, 0);
        // The centre of the first booster, half a slot past the text's right edge. With two
        // boosters and a text 1.2 wide, that edge is at -0.35, the boosters stand at 0.125 and
        // 1.075, and the row runs from -1.55 to 1.55.
        var start = text.Owner.LocalPosition.X + text.LocalBounds.XMax + BoosterWidth / 2;
        return new SceneObject("rewardList")
        {
            text,
            gifts.Skip(1).Select((gift, i) =>
                Ui.Picture(QuestHelper.GetRewardSpriteName(gift.ItemId), 0.85f).At(start + i * BoosterWidth, 0).Owner),
        }.Scaled(scale);
    }
}
