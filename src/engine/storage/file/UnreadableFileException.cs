namespace OrbitSnap.Engine;

/// <summary>
/// A file of the store is there but cannot be read: no permission, an error of the disk, another program holding it,
/// something other than a plain file in its place. That is not damage: nothing is guessed, nothing is written, and the
/// cause is the player's to mend.
/// </summary>
public sealed class UnreadableFileException : IOException
{
    /// <param name="cause">In the player's words, without a full stop.</param>
    public UnreadableFileException(string path, string cause)
        : base($"The file {path} cannot be read: {cause}.")
    {
    }

    /// <param name="entry">What stands in the file's place, which is not a file.</param>
    public UnreadableFileException(string path, Entry entry)
        : this(path, entry switch
        {
            Entry.Folder => "a folder stands in its place",
            Entry.Pipe => "a named pipe stands in its place",
            Entry.Socket => "a socket stands in its place",
            Entry.Device => "a device stands in its place",
            Entry.MissingTarget => "it is a link to something that is missing, such as a drive that is not mounted",
            _ => throw new ArgumentOutOfRangeException(nameof(entry), entry, null),
        })
    {
    }
}
