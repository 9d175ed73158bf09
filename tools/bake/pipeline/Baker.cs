using System.Text;

namespace OrbitSnap.Bake;

/// <summary>Brings the content up to date by running the stages whose inputs have changed.</summary>
public sealed class Baker(Workspace workspace, TextWriter log)
{
    /// <summary>Runs the stages in order and lists what they made; false when one of them found a bad asset.</summary>
    public bool Run(IEnumerable<IStage> stages)
    {
        Directory.CreateDirectory(workspace.Cache);
        var succeeded = true;
        List<string> made = [];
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

    private void List(IEnumerable<string> made) =>
        new StageRun(workspace).Write(ContentList.Path, Encoding.UTF8.GetBytes(ContentList.Of(made, InContent).ToString()));

    private bool Update(IStage stage)
    {
        var stampFile = StampFile(stage);
        var last = Stamp.Read(stampFile);
        var hash = Stamp.Hash(workspace, stage.Inputs);
        if (hash == last.InputHash && last.Outputs.All(output => File.Exists(InContent(output))))
        {
            Report(last.Warnings);
            return true;
        }

        // Until the run has succeeded the outputs are a mix of old and new, which must not pass for up to date.
        (last with { InputHash = "" }).Write(stampFile);
        var run = new StageRun(workspace);
        stage.Run(run);
        Report([.. run.Warnings, .. run.Errors]);
        if (run.Errors.Length > 0)
        {
            new Stamp("", [.. last.Outputs.Union(run.Outputs)], []).Write(stampFile);
            return false;
        }

        foreach (var stale in last.Outputs.Except(run.Outputs).Select(InContent).Where(File.Exists))
            File.Delete(stale);
        new Stamp(hash, run.Outputs, run.Warnings).Write(stampFile);
        log.WriteLine($"Baked {stage.Name}: {run.Outputs.Length} files");
        return true;
    }

    private string StampFile(IStage stage) => Path.Combine(workspace.Cache, stage.Name + ".stamp");

    private string InContent(string output) => Path.Combine(workspace.Content, output);

    private void Report(string[] lines) => Array.ForEach(lines, log.WriteLine);
}
