namespace OrbitSnap.Foundation;

/// <summary>Holds the decoded tree for the whole run, and the name of the current data set.</summary>
public static class DataContainer<T> where T : class, IDataTree<T>, new()
{
    /// <summary>The tree, for all the code that cannot run without one.</summary>
    /// <exception cref="ContentException">The resource is missing or damaged, which ends the run.</exception>
    public static T Data => DataOrNull ?? throw Unreadable();

    /// <summary>The tree, loaded on first use; null while it cannot be loaded, and every access tries again.</summary>
    public static T? DataOrNull => Current.instance ??= LoadBinary();

    public static string? postfix => Current.postfix;

    public static string ResourceName => string.IsNullOrEmpty(postfix) ? $"{T.TypeName}.bin" : $"{T.TypeName}.{postfix}.bin";

    /// <summary>Where <see cref="SaveBinary"/> puts the current set.</summary>
    public static string BinaryFile => Path.Combine(AssetPaths.ResourceFolder, ResourceName + ".bytes");

    private static State Current => World.Current.State<State>();

    public static string? GetPostfix() => postfix;

    public static void SetPostfix(string? name) => Current.postfix = ResourceFileSystem.subPath = name;

    public static void Reload() => Current.instance = LoadBinary();

    /// <summary>Decodes the current set's resource without keeping it; null when it is missing or damaged.</summary>
    public static T? LoadBinary()
    {
        BeginLoad();
        return Resources.LoadBytes(ResourceName) is { } bytes ? T.Decode(bytes) : null;
    }

    /// <summary>Decodes the current set's resource without keeping it; null when the content has no such file.</summary>
    /// <exception cref="ContentException">The content has the file, and it is damaged.</exception>
    public static T? LoadBinaryIfShipped() => LoadBinary() ?? (Resources.LoadBytes(ResourceName) is null ? null : throw Unreadable());

    /// <summary>Decodes a file and makes it the container's tree.</summary>
    public static void LoadBinaryFromFile(string path)
    {
        BeginLoad();
        Current.instance = T.Decode(File.ReadAllBytes(path));
    }

    /// <summary>The current set's text form, which is not kept: an empty tree when there is none, null when malformed.</summary>
    public static T? Load()
    {
        BeginLoad();
        try
        {
            return JsonReader.DeserializeOrNull<T>(JsonFileSystem.Read(T.TypeName));
        }
        catch (IOException fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return new T();
        }
    }

    /// <summary>Writes the text form through the installed file system, which also gives every holder its key.</summary>
    public static void Save(T target) => JsonFileSystem.Write(T.TypeName, JsonWriter.Serialize(target));

    /// <summary>Writes the file that ships as the current set's resource.</summary>
    public static void SaveBinary(T target)
    {
        Directory.CreateDirectory(AssetPaths.ResourceFolder);
        File.WriteAllBytes(BinaryFile, target.Encode(ZeroInts.Write));
    }

    /// <summary>The fault of a resource that gave no tree.</summary>
    private static ContentException Unreadable()
    {
        var file = World.Current.Content.Locate(ResourceName);
        return Resources.LoadBytes(ResourceName) is null ? ContentException.Missing(file) : ContentException.Damaged(file);
    }

    private static void BeginLoad()
    {
        if (!JsonFileSystem.HasVaileFileSystem())
            JsonFileSystem.SetFileSystem(new ResourceFileSystem());
        ContextPoolAdapter.Reset();
    }

    private sealed class State
    {
        public T? instance;
        public string? postfix;
    }
}
