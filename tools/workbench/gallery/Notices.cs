/*
 * Photographs the loading screen of a real launch, and three notices over a night sky in a blank
 * game. OverTheSky wraps an action that raises a notice: it adds the sky first, then lets half a
 * second pass before the picture.
 */
namespace OrbitSnap.Workbench;

/// <summary>The loading screen, and the small notices that may appear over any other.</summary>
public sealed class Notices : IGallerySet
{
    public IEnumerable<View> Views =>
    [
        new("notice-loading", ShootLoading),
        OverTheSky("notice-toast", game => game.OpenPopup(ScreenNames.ToastPopup, "Successfully Disconnected.")),
        OverTheSky("notice-alert", game => game.OpenPopup(ScreenNames.AlertPopup)),
        OverTheSky("notice-busy", _ => Scene.Lock("Loading")),
    ];

    private static void ShootLoading(Studio studio)
    {
        using var driver = new Driver(studio.Settings, Game.Launch);
        // Until the bar exists Find gives null, and null > 0 is false, so the wait goes on.
        driver.RunUntil(() => Stage.Find<KitProgress>()?.Percent > 0);
        studio.Snap();
        driver.Run(0.8f);
        studio.Snap("done");
    }

    private static View OverTheSky(string name, Action<GameDriver> show) => new(name, studio =>
    {
        using var game = new GameDriver(GameSetup.Blank with { Settings = studio.Settings, LiftRefusals = true });
        Scene.CurrentScene()!.Add(new NightSky());
        show(game);
        game.Run(0.5f);
        studio.Snap();
    });
}
