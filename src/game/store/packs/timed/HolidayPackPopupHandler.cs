/*
 * Sells the holiday pack and dresses its popup for the season. On entry the base class draws the
 * texts and then calls StartCountdown, which picks the season, Christmas first, and leaves picture
 * and timer to ShowSeason.
 */
namespace OrbitSnap.Store;

/// <summary>The pack of the Christmas and Valentine seasons. Outside both it is sold without a countdown.</summary>
public sealed class HolidayPackPopupHandler : TimedOfferPopupHandler
{
    public const string ChristmasPicture = "img_xmaspack";
    public const string ValentinePicture = "img_valentinepack";

    public required Sprite img { get; init; }

    protected override string ProductId => ProductIds.HolidayPack;
    protected override bool IsOwned => User.record.isBuyHolidayPack;

    /// <summary>
    /// The label's parent, so that whatever surrounds the text is hidden along with it.
    /// </summary>
    private SceneObject? Timer => timerText.Owner.Parent;

    public void ShowChristmas() => ShowSeason(ChristmasPicture, Director.GetChristmasStartDate(), Director.GetChristmasEndDate());

    public void ShowValentine() => ShowSeason(ValentinePicture, Director.GetValentineStartDate(), Director.GetValentineEndDate());

    protected override void StartCountdown()
    {
        // Hidden first, since outside both seasons nothing below touches it.
        Timer?.Active = false;
        if (Director.IsChristmas())
            ShowChristmas();
        else if (Director.IsValentine())
            ShowValentine();
    }

    protected override void RecordPurchase()
    {
        // IsOwned reads this flag, so later presses on the buy button do nothing.
        User.record.isBuyHolidayPack = true;
        User.SaveContext();
    }

    private void ShowSeason(string picture, DateTime start, DateTime end)
    {
        // Set before the date check: out of season the picture still changes, but no countdown
        // starts.
        img.SpriteName = picture;
        if (Clock.Now.Date < start || Clock.Now.Date > end)
            return;

        Timer?.Active = true;
        StartRoutine(CoStartTimer(end));
    }
}
