namespace OrbitSnap.Screens;

/// <summary>What an application that is built on the game, such as the editor, changes about its screens.</summary>
[Shipped<StartupOptions>]
public sealed record StartupOptions
{
    public static StartupOptions Current => World.Current.Service<StartupOptions>();

    /// <summary>Makes all the screens. Of two with one name the later counts.</summary>
    public Func<IEnumerable<SceneObject>> Screens { get; init; } = ScreenList.Create;

    /// <summary>The scene that opens in place of the level map or the first level.</summary>
    public string? FirstScene { get; init; }

    public object? FirstSceneParam { get; init; }
}
