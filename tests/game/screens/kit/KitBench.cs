namespace OrbitSnap.Tests.Screens;

/// <summary>An empty world with one camera, for pieces that need no game around them.</summary>
internal sealed class KitBench : Driver
{
    public KitBench() : base(new WorldSettings { Content = BakedContent.Default }) =>
        Stage = new SceneObject("stage") { Cam }.Spawn();

    public Camera Cam { get; } = new Camera().At(0, 0);

    public SceneObject Stage { get; }

    /// <summary>Puts the component on the stage, on an object of its own after the given companions.</summary>
    public T Show<T>(T component, params Piece[] companions) where T : Component
    {
        Stage.Add(new SceneObject("piece").With(companions).With(component));
        return component;
    }

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"Expected {expected}, but it is {actual}.");
}
