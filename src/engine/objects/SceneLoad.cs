namespace OrbitSnap.Engine;

/// <summary>An engine scene on its way in: built in one frame, brought into the world in a later one.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> of a scene that is built and waits to be let in.</summary>
    public const float Built = 0.9f;

    internal SceneLoad(string scene, bool additive)
    {
        Scene = scene;
        World.Current.Routines.Start(new Routine(CoLoad(additive), null));
    }

    public string Scene { get; }

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>While false, the scene stays at <see cref="Built"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    internal SceneObject[] Roots { get; private set; } = [];

    private Steps CoLoad(bool additive)
    {
        // The frame in which the load begins is shown before the work holds the next one up.
        yield return Wait.Frames(2);
        Roots = Stage.Build(Scene);
        Progress = Built;
        do
        {
            yield return Wait.Frame;
        }
        while (!AllowActivation);

        Stage.Activate(Scene, Roots, additive);
        Progress = 1;
    }
}
