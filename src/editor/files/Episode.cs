namespace OrbitSnap.Editor;

/// <summary>
/// The level files of one episode, numbered from 1. Every level that is written gets the numbers of its place. What goes
/// wrong with a file throws an <see cref="EditorFileException"/>, and then no file has changed.
/// </summary>
public sealed record Episode(string? Set, int Number)
{
    /// <summary>With a slash at its end.</summary>
    public string Folder => AssetPaths.EpisodeFolder(Set, Number) + "/";

    public string FileOf(int level) => AssetPaths.LevelFile(Set, Number, level);

    public bool Has(int level) => File.Exists(FileOf(level));

    /// <summary>Whether a level can be written there without opening a gap, which would fail the next build.</summary>
    public bool HasRoomAt(int level) => Has(level) || Has(level - 1) || (level == 1 && Directory.Exists(Folder));

    /// <summary>Null unless the files are numbered without gaps.</summary>
    public int? Count() => EditorFileException.Guard(Folder, LevelFiles.CountLevels);

    public Data.Level Read(int level) => EditorFileException.Guard(FileOf(level), LevelFiles.ReadLevel);

    public void Write(int place, Data.Level level) => Put(new FileChange(), place, level).Commit();

    public void Swap(int first, int second) => Move(Move(new FileChange(), first, second), second, first).Commit();

    public void Copy(int from, int to) => Move(new FileChange(), from, to).Commit();

    /// <summary>Moves the levels from <paramref name="place"/> on up by one, to make room.</summary>
    public void Insert(int place, Data.Level level, int count)
    {
        var change = new FileChange();
        for (var number = count; number >= place; number--)
            Move(change, number, number + 1);
        Put(change, place, level).Commit();
    }

    /// <summary>Moves the later levels down by one, to close the gap.</summary>
    public void Delete(int place, int count)
    {
        var change = new FileChange();
        for (var number = place; number < count; number++)
            Move(change, number + 1, number);
        change.Delete(FileOf(count)).Commit();
    }

    private FileChange Move(FileChange change, int from, int to) => Put(change, to, Read(from));

    private FileChange Put(FileChange change, int place, Data.Level level)
    {
        (level.index, level.num) = (EpisodeLayout.GlobalIndex(Number, place), place - 1);
        return change.Write(FileOf(place), level);
    }
}
