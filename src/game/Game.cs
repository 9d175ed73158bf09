/*
 * Starts a run: creating the world first makes it the calling thread's current one for the static
 * calls that follow, and the loading scene is loaded after every registration.
 */
namespace OrbitSnap;

/// <summary>The application: what a host starts.</summary>
public static class Game
{
    public static World Launch(WorldSettings settings)
    {
        var world = new World(settings);
        ContentCheckAtStart.Begin();
        FoundationResources.Register();
        Library.MessageBlockLayout.Register();
        RQSound.RegisterSettings();
        PuzzleTemplates.Register();
        ConsentResources.Register();
        MapTemplates.Register();
        EngineScenes.Register();
        Stage.Load(EngineScenes.Loading);
        return world;
    }
}
