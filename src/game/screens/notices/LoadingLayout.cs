namespace OrbitSnap.Screens;

/// <summary>The first thing that the player sees: the logo in the night sky, over the loading bar.</summary>
public static class LoadingLayout
{
    // Over the first screen, onto which it fades.
    private const float CameraDepth = 500;

    public static SceneObject Build(out KitProgress progress) => new("LoadingScreen")
    {
        new Camera { Depth = CameraDepth }.At(0, 0),
        new NightSky(),
        Ui.Picture("sky_planet_ringed").At(3.5f, -2.7f),
        Ui.Picture("sky_planet_ocean").At(-4.1f, 7.9f),
        Ui.Picture("sky_moon").At(-3.9f, -3.6f),
        Ui.Shine(17, Color.Hex(0xB98CFF, 0.4f)).At(0, 2.9f),
        Ui.Picture("logo").At(0, 2.8f),
        Ui.Twinkles(10, 7, Palette.Sunlight).At(0, 2.8f),
        Ui.Text("Loading...").At(0, -5.7f),
        Ui.Panel("ui_track_dark", 8.05f, 0.78f).With(new KitProgress("ui_loading_fill").At(0, 0).Keep(out progress)).At(0, -6.8f),
    };
}
