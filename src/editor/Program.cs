using OrbitSnap.Editor;
using OrbitSnap.Sdl;

return new DesktopApp
{
    Title = "Orbit Snap level editor",
    // A store of its own, so that a test play never touches the player's progress.
    DataFolder = "OrbitSnapEditor",
    Canvas = EditorApp.Canvas,
    TakesText = true,
    Launch = EditorApp.Launch,
}.Run();
