using static OrbitSnap.Editor.EditorFileException;

namespace OrbitSnap.Editor;

/// <summary>
/// Writes and deletions that belong together. No file is touched until all of them are known to be writable and every
/// new text stands complete beside its file, so a command that fails leaves no episode half moved.
/// </summary>
public sealed class FileChange
{
    private const string DraftExtension = ".tmp";

    private readonly Dictionary<string, string> texts = [];
    private readonly List<string> deletions = [];

    public FileChange Write(string file, string text) => this.Also(_ => texts[file] = text);

    public FileChange Write(string file, Data.Level level) => Write(file, JsonWriter.Serialize(level));

    public FileChange Write(string file, IEnumerable<Data.Level> package) => Write(file, JsonWriter.Serialize(package));

    public FileChange Delete(string file) => this.Also(_ => deletions.Add(file));

    /// <exception cref="EditorFileException">A file is read-only or cannot be written.</exception>
    public void Commit()
    {
        // A rename would replace a read-only file without complaint.
        if (texts.Keys.Concat(deletions).FirstOrDefault(IsReadOnly) is { } locked)
            throw new EditorFileException(locked, "This file is read-only:");

        try
        {
            foreach (var file in texts.Keys)
                Guard(file, WriteDraft);
            foreach (var file in texts.Keys)
                Guard(file, it => File.Move(it + DraftExtension, it, overwrite: true));
            deletions.ForEach(file => Guard(file, File.Delete));
        }
        finally
        {
            foreach (var draft in texts.Keys.Select(file => file + DraftExtension).Where(File.Exists))
                Guard(draft, File.Delete);
        }
    }

    private static bool IsReadOnly(string file) => new FileInfo(file) is { Exists: true, IsReadOnly: true };

    private void WriteDraft(string file)
    {
        new FileInfo(file).Directory?.Create();
        File.WriteAllText(file + DraftExtension, texts[file]);
    }
}
