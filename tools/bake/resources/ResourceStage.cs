namespace OrbitSnap.Bake;

/// <summary>Copies plain data files into the content as they are, under their path from <c>Assets/Resources</c>.</summary>
public sealed class ResourceStage : IStage
{
    private const string Folder = "Assets/Resources";

    public string Name => "resources";

    public IEnumerable<string> Inputs => [Folder, "tools/bake/resources"];

    public void Run(StageRun run)
    {
        foreach (var file in run.Workspace.Files(Folder))
            run.Write(run.Workspace.NameOf(file, Folder), File.ReadAllBytes(file));
    }
}
