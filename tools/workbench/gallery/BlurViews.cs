/*
 * Photographs the level map with blur switched on, in two runs that differ only in the graphics
 * device name registered before the game starts.
 */
using OrbitSnap.Library;

namespace OrbitSnap.Workbench;

/// <summary>The level map as it blurs, and under the veil that slow devices get instead.</summary>
public sealed class BlurViews : IGallerySet
{
    public IEnumerable<View> Views =>
    [
        new("blur", studio => Shoot(studio, "")),
        new("blur-replacement", studio => Shoot(studio, "Adreno 530")),
    ];

    private static void Shoot(Studio studio, string device)
    {
        var settings = studio.Settings;
        settings.Services.Set(new GraphicsDevice { Name = device });
        using var game = MapVisit.Quiet(new GameSetup { Settings = settings, LevelsCleared = 8 });
        game.Run(1);

        Scene.SetBlur(Scene.SceneCamera()!, true);
        game.Run(0.05f);
        // Only a fast blur gets a picture at 0.05 s; the last picture follows 0.35 s after the
        // switch either way.
        if (Scene.SupportsFastBlur())
            studio.Snap("beginning");
        game.Run(0.3f);
        studio.Snap();
    }
}
