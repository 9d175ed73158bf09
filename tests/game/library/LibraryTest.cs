using OrbitSnap.Tests.Engine;

namespace OrbitSnap.Tests.Library;

/// <summary>One screen that both the touch manager and the event system serve. Gestures are given in world units.</summary>
public abstract class LibraryTest : EngineTest
{
    protected LibraryTest() => View.With(new KitUICamera(), new EventSystem()).Owner.Tag = Camera.MainTag;

    protected static AudioClip Clip(string name) => AudioClip.ListAll(BakedContent.Default).First(clip => clip.Name == name);

    /// <summary>Puts the piece on the screen and lets it start.</summary>
    protected T Show<T>(T component, params Piece[] companions) where T : Component
    {
        Root.Add(new SceneObject("piece").With(companions).With(component));
        Driver.Step();
        return component;
    }

    protected Vector2 At(float x, float y = 0) => View.WorldToScreen(new Vector3(x, y, 0));

    /// <summary>Drags from the middle of the screen.</summary>
    protected void Drag(float x, float y = 0, float seconds = 0.5f, bool release = true) =>
        Driver.Drag(At(0), At(x, y), seconds, release);
}
