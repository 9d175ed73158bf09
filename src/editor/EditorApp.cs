namespace OrbitSnap.Editor;

/// <summary>The designers' application: the whole game, with the editor as its first scene.</summary>
public static class EditorApp
{
    /// <summary>The game's screen and, to its right, the panel.</summary>
    public static Vector2 Canvas => SidePanel.Viewport.Max;

    public static World Launch(WorldSettings settings)
    {
        settings.Services.Set(new StartupOptions
        {
            Screens = () => [.. ScreenList.Create(), EditSceneLayout.Build().With(new MasterSetChoice())],
            FirstScene = ScreenNames.EditScene,
        });

        var world = Game.Launch(settings);
        BoardTile.Register();
        IdlePanel.Build().Spawn().KeepAcrossScenes();
        AlertDialogLayout.Build(out var alert).Spawn().KeepAcrossScenes();
        settings.Services.Set<INativeAlert>(alert);
        return world;
    }

    /// <summary>The director loads the variant that this device would play; designers work on the master set.</summary>
    private sealed class MasterSetChoice : Component
    {
        protected override void Awake()
        {
            DataContainer<Data.Root>.SetPostfix(DataSetLoader.MASTER_NAME);
            DataContainer<Data.Root>.Reload();
            Director.InitLevelNumber();
        }
    }
}
