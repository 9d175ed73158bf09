using System.Text.Json;

namespace OrbitSnap.Editor;

/// <summary>A file or a folder cannot be used. The message is for the designer, and names it.</summary>
public sealed class EditorFileException(string path, string problem, Exception? cause = null)
    : Exception($"{problem}\n{path}", cause)
{
    /// <summary>Does something to a path, and turns whatever can go wrong with a file into this exception.</summary>
    public static T Guard<T>(string path, Func<string, T> use)
    {
        try
        {
            return use(path);
        }
        catch (Exception fault) when (Describe(fault) is { } description)
        {
            throw new EditorFileException(path, description, fault);
        }
    }

    public static void Guard(string path, Action<string> use) => Guard(path, it => it.Also(use));

    private static string? Describe(Exception fault) => fault switch
    {
        FileNotFoundException or DirectoryNotFoundException => "This does not exist:",
        JsonException => "This file is malformed:",
        UnauthorizedAccessException => "Access to this is denied:",
        IOException => "This cannot be read or written:",
        _ => null,
    };
}
