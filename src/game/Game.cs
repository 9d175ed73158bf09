namespace OrbitSnap;

/// <summary>The application: what a host starts.</summary>
public static class Game
{
    /// <exception cref="ContentException">A file of the content is missing or damaged: nothing has started.</exception>
    public static World Launch(WorldSettings settings)
    {
        settings.Content.Check();
        var world = new World(settings);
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
