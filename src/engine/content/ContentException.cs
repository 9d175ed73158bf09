namespace OrbitSnap.Engine;

/// <summary>
/// A file of the content is missing or damaged. An application cannot go on without what the bake made, so this ends
/// the run: <see cref="World.Report"/> throws it on to the host rather than end one callback.
/// </summary>
public sealed class ContentException : IOException
{
    private ContentException(string file, string problem, Exception? cause)
        : base($"The file {file} {problem}.", cause)
    {
        File = file;
    }

    /// <summary>Where the file lies, or its path within the content when it has no place on disk.</summary>
    public string File { get; }

    public static ContentException Missing(string file) => new(file, "is missing", null);

    public static ContentException Damaged(string file, Exception? cause = null) => new(file, "is damaged", cause);

    /// <summary>What a fault in reading the file tells of it.</summary>
    public static ContentException Of(string file, Exception cause) => cause switch
    {
        ContentException known => known,
        FileNotFoundException or DirectoryNotFoundException => new(file, "is missing", cause),
        UnauthorizedAccessException => new(file, "cannot be read", cause),
        _ => Damaged(file, cause),
    };
}
