namespace OrbitSnap.Bake;

/// <summary>
/// One kind of asset on its way into the content. It runs only when one of its inputs has changed, or when one of its
/// outputs is no longer as it made it.
/// </summary>
public interface IStage
{
    /// <summary>A word that is unique among the stages and fit for a file name.</summary>
    string Name { get; }

    /// <summary>
    /// The files and whole folders, relative to the repository, that decide the result: the assets, and the source code
    /// that converts them.
    /// </summary>
    IEnumerable<string> Inputs { get; }

    /// <summary>Writes every output of the stage; what an earlier run wrote and this one does not is deleted.</summary>
    void Run(StageRun run);
}
