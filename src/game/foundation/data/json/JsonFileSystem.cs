/*
 * Keeps one file system per world, which a later SetFileSystem call replaces, and passes reads,
 * writes and saves on to it.
 */
namespace OrbitSnap.Foundation;

/// <summary>Forwards to the installed file system. Without one, a <see cref="ResourceFileSystem"/> is installed.</summary>
public static class JsonFileSystem
{
    private static State Current => World.Current.State<State>();

    private static IJsonFileSystem Installed => Current.fsInterface ??= new ResourceFileSystem();

    /// <summary>
    /// Looks at the field instead of Installed, so asking installs nothing; once a Read has brought
    /// in the default, the answer is true.
    /// </summary>
    public static bool HasVaileFileSystem() => Current.fsInterface is not null;

    public static void SetFileSystem(IJsonFileSystem newFS) => Current.fsInterface = newFS;

    public static string Read(string path) => Installed.Read(path);

    public static void Write(string path, string content) => Installed.Write(path, content);

    public static void SaveContext(string key, string content) => Installed.SaveContext(key, content);

    private sealed class State
    {
        public IJsonFileSystem? fsInterface;
    }
}
