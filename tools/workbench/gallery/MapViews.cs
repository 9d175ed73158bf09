/*
 * Photographs the level map at several stages of progress, along its whole length, and with all
 * the buttons of its overlay showing. Every view starts its own game through MapVisit.Quiet and
 * differs in the levels cleared and, for some, the date.
 */
namespace OrbitSnap.Workbench;

/// <summary>The level map from end to end, and its overlay.</summary>
public sealed class MapViews : IGallerySet
{
    public IEnumerable<View> Views =>
    [
        new("map-start", studio => Show(studio, levelsCleared: 3)),
        new("map-new-episode", studio => Show(studio, levelsCleared: 20)),
        new("map-weekend", studio => Show(studio, levelsCleared: 117, MapVisit.Saturday)),
        new("map-journey", Journey),
        new("map-held-back", HeldBack),
    ];

    private static void Show(Studio studio, int levelsCleared, DateTime? date = null)
    {
        using var game = MapVisit.Quiet(new GameSetup { Settings = studio.Settings, LevelsCleared = levelsCleared, Date = date });
        studio.Snap();
    }

    private static void Journey(Studio studio)
    {
        const int Stops = 11;
        using var game = MapVisit.Quiet(new GameSetup { Settings = studio.Settings, LevelsCleared = 430, Coins = 99_999 });
        // Both ends are included, which makes twelve pictures, 00 to 11, with the scroll going
        // from 0 to 1.
        for (var stop = 0; stop <= Stops; stop++)
        {
            // The cast keeps the division from being a whole-number one: stop 3 gives about 0.27,
            // not 0.
            game.Handler<LevelSceneHandler>().scroll.Value = stop / (float)Stops;
            game.Run(0.8f);
            studio.Snap(stop.ToString("D2", System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private static void HeldBack(Studio studio)
    {
        using var game = MapVisit.Quiet(new() { Settings = studio.Settings, LevelsCleared = 30, Date = MapVisit.Saturday });
        var overlay = game.Handler<SettingOverlayHandler>();
        // Inactive buttons must be included, since they are the ones to be switched on.
        foreach (var button in overlay.Owner.GetAllInChildren<KitUIItem>(includeInactive: true))
            button.Owner.Active = true;
        overlay.specialOfferText.Text = overlay.holidayPackText.Text = "71:59:59";
        overlay.challengeTime.Text = overlay.weekendSaleTime.Text = "47:59:59";
        // Called after the buttons are switched on, so that they are placed with all of them
        // present.
        overlay.SetItemsPosition();
        game.Step();
        studio.Snap();
    }
}
