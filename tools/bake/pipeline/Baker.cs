using System.Text;

namespace OrbitSnap.Bake;

/// <summary>
/// Brings the content up to date by running the stages whose inputs have changed, or whose outputs are no longer as they
/// were made.
/// </summary>
public sealed class Baker(Workspace workspace, TextWriter log)
{
    /// <summary>Runs the stages in order and lists what they made; false when one of them found a bad asset.</summary>
    public bool Run(IEnumerable<IStage> stages)
    {
        Directory.CreateDirectory(workspace.Cache);
        var succeeded = true;
        List<ListedFile> made = [];
        foreach (var stage in stages)
        {
            succeeded &= Update(stage);
            made.AddRange(Stamp.Read(StampFile(stage)).Outputs);
        }

        // No list vouches for content that is partly old.
        if (succeeded)
            List(made);
        else if (File.Exists(InContent(ContentList.Path)))
            File.Delete(InContent(ContentList.Path));
        return succeeded;
    }

    /// <summary>Lists the files as the stamps have them, each measured when it was made or when its stage was skipped.</summary>
    private void List(IEnumerable<ListedFile> made)
    {
        var list = new ContentList([.. made.OrderBy(file => file.Path, StringComparer.Ordinal)]);
        new StageRun(workspace).Write(ContentList.Path, Encoding.UTF8.GetBytes(list.ToString()));
    }

    private bool Update(IStage stage)
    {
        var stampFile = StampFile(stage);
        var last = Stamp.Read(stampFile);
        var hash = Stamp.Hash(workspace, stage.Inputs);
        if (hash == last.InputHash && last.Outputs.AsParallel().All(IsAsMade))
        {
            Report(last.Warnings);
            return true;
        }

        // Until the run has succeeded the outputs are a mix of old and new, which must not pass for up to date.
        (last with { InputHash = "" }).Write(stampFile);
        var run = new StageRun(workspace);
        stage.Run(run);
        Report([.. run.Warnings, .. run.Errors]);
        var lastPaths = last.Outputs.Select(output => output.Path);
        if (run.Errors.Length > 0)
        {
            new Stamp("", [.. lastPaths.Union(run.Outputs).Select(Stamp.Unhashed)], []).Write(stampFile);
            return false;
        }

        foreach (var stale in lastPaths.Except(run.Outputs).Select(InContent).Where(File.Exists))
            File.Delete(stale);
        new Stamp(hash, [.. ContentList.Of(run.Outputs, InContent).Files], run.Warnings).Write(stampFile);
        log.WriteLine($"Baked {stage.Name}: {run.Outputs.Length} files");
        return true;
    }

    private bool IsAsMade(ListedFile output)
    {
        var file = new FileInfo(InContent(output.Path));
        return file.Exists && file.Length == output.Length && ContentList.Measure(output.Path, file.FullName) == output;
    }

    private string StampFile(IStage stage) => Path.Combine(workspace.Cache, stage.Name + ".stamp");

    private string InContent(string output) => Path.Combine(workspace.Content, output);

    private void Report(string[] lines) => Array.ForEach(lines, log.WriteLine);
}
