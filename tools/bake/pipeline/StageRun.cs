using System.Collections.Concurrent;

namespace OrbitSnap.Bake;

/// <summary>What a running stage writes to and reports to. Safe to use from several threads.</summary>
public sealed class StageRun(Workspace workspace)
{
    private readonly ConcurrentQueue<string> outputs = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentQueue<string> warnings = [];

    public Workspace Workspace => workspace;

    public string[] Outputs => Sorted(outputs);
    public string[] Errors => Sorted(errors);
    public string[] Warnings => Sorted(warnings);

    /// <summary>Adds a file to the content, where <see cref="Content.ReadBytes"/> finds it by that path.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        outputs.Enqueue(path);
        var file = new FileInfo(Path.Combine(workspace.Content, path));

        // An unchanged file keeps its date, so the build does not copy it again.
        if (file.Exists && bytes.SequenceEqual(File.ReadAllBytes(file.FullName)))
            return;

        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    /// <summary>Fails the build. The stage may go on, so that one build shows every bad asset.</summary>
    public void Error(string file, string reason) => errors.Enqueue(Diagnostic(file, "error BAKE1", reason));

    public void Warn(string file, string reason) => warnings.Enqueue(Diagnostic(file, "warning BAKE2", reason));

    /// <summary>The form that MSBuild, and through it every editor, recognises and links to the file.</summary>
    private string Diagnostic(string file, string kind, string reason) =>
        $"{workspace.PathOf(file)} : {kind}: {reason.ReplaceLineEndings(" ")}";

    private static string[] Sorted(IEnumerable<string> lines) => [.. lines.Order(StringComparer.Ordinal)];
}
