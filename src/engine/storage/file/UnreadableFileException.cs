namespace OrbitSnap.Engine;

/// <summary>
/// A file of the store is there but cannot be read: no permission, an error of the disk, another program holding it, a
/// folder in its place. That is not damage: nothing is guessed, nothing is written, and the cause is the player's to mend.
/// </summary>
public sealed class UnreadableFileException(string path, string cause) : IOException($"The file {path} cannot be read: {cause}.");
