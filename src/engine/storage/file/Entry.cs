namespace OrbitSnap.Engine;

/// <summary>What stands at a path, once links are followed. Only a plain file is read.</summary>
public enum Entry
{
    Nothing,
    File,
    Folder,
    Pipe,
    Socket,
    Device,

    /// <summary>A link whose target is missing, such as a file on a drive that is not mounted.</summary>
    MissingTarget,
}
