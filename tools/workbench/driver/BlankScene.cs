/*
 * Builds an empty layout under the class's own name, handled by a component whose scene hooks do
 * nothing.
 */
namespace OrbitSnap.Workbench;

/// <summary>A scene with nothing in it.</summary>
public sealed class BlankScene : Component, IGameScene
{
    public const string Name = nameof(BlankScene);

    public static SceneObject Create() => new ScreenLayout(Name).HandledBy(new BlankScene());

    public void DoDataExchange() { }

    public void OnEnterScene(object param) { }

    public void OnLeaveScene() { }
}
