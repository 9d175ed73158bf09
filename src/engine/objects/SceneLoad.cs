namespace OrbitSnap.Engine;

/// <summary>An engine scene on its way in: built in one frame, brought into the world in a later one.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> of a scene that is built and waits to be let in.</summary>
    public const float Built = 0.9f;

    internal SceneLoad(string scene, bool additive) => World.Current.Routines.Start(new Routine(CoLoad(scene, additive), null));

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>While false, the scene stays at <see cref="Built"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    private Steps CoLoad(string scene, bool additive)
    {
        // The frame in which the load begins is shown before the work holds the next one up.
        yield return Wait.Frames(2);
        var roots = Stage.Build(scene);
        Progress = Built;
        do
        {
            yield return Wait.Frame;
        }
        while (!AllowActivation);

        Stage.Activate(scene, roots, additive);
        Progress = 1;
    }
}
