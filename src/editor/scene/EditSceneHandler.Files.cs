namespace OrbitSnap.Editor;

// What the commands do to the files. A refusal is told in an alert and answered with false; a bad file throws an
// EditorFileException.
public sealed partial class EditSceneHandler
{
    public const string AppendType = "new";
    public const string InsertType = "add";
    public const string UpdateType = "update";

    /// <summary>What <see cref="GetLastNumber"/> answers for an episode with a gap.</summary>
    public const int NoLastNumber = -1;

    private Episode CurrentEpisode => new(SetName, conditions.episodeNumber);

    /// <summary>Reads <see cref="level"/>, which is null when there is no such file.</summary>
    public void LoadFile(int episodeNumber, int levelNumber)
    {
        var episode = new Episode(SetName, episodeNumber);
        level = episode.Has(levelNumber) ? episode.Read(levelNumber) : null;
        if (level != null)
            (episodeIndex.Text, levelIndex.Text) = (NumberText.Plain(episodeNumber), NumberText.Plain(levelNumber));
    }

    public int GetLastNumber()
    {
        if (CurrentEpisode.Count() is { } count)
            return count;
        Alerts.CountMismatch(CurrentEpisode.Folder).Tell();
        return NoLastNumber;
    }

    /// <summary>Writes the board after the last level, before the current one, or else, once it is checked, over it.</summary>
    public bool Save(string type) => type switch
    {
        AppendType => Append(GetLevel()),
        InsertType => Insert(GetLevel()),
        _ => Replace(GetLevel()),
    };

    /// <summary>Swaps two levels.</summary>
    public bool ChangeLevel(int levelNumber1, int levelNumber2)
    {
        if (levelNumber1 <= 0 || levelNumber2 <= 0)
            return false;
        if (!CurrentEpisode.Has(levelNumber1))
            return Refuse(Alerts.NothingToSwap(CurrentEpisode.Folder, levelNumber1));
        if (!CurrentEpisode.Has(levelNumber2))
            return Refuse(Alerts.NothingToSwap(CurrentEpisode.Folder, levelNumber2));

        CurrentEpisode.Swap(levelNumber1, levelNumber2);
        return true;
    }

    public bool CopyLevel(int toLevelNumber, int fromLevelNumber)
    {
        if (!CurrentEpisode.Has(fromLevelNumber))
            return Refuse(Alerts.NothingToCopy(CurrentEpisode.Folder, fromLevelNumber));
        if (!HasRoomAt(toLevelNumber))
            return false;

        CurrentEpisode.Copy(fromLevelNumber, toLevelNumber);
        return true;
    }

    public bool DeleteLevel()
    {
        var last = GetLastNumber();
        if (last == NoLastNumber)
            return false;
        if (conditions.levelNumber < 1 || conditions.levelNumber > last)
            return Refuse(Alerts.Error($"There is no level to delete at:\n{CurrentEpisode.FileOf(conditions.levelNumber)}"));

        CurrentEpisode.Delete(conditions.levelNumber, last);
        return true;
    }

    private static bool Refuse(Alert reason)
    {
        reason.Tell();
        return false;
    }

    private bool HasRoomAt(int levelNumber) => IsInEpisode(levelNumber) && (CurrentEpisode.HasRoomAt(levelNumber)
        || Refuse(Alerts.Error($"A level here would leave a gap in the numbers:\n{CurrentEpisode.FileOf(levelNumber)}")));

    /// <summary>Places are numbered on through the episodes, so one past an episode's last is the next one's first.</summary>
    private bool IsInEpisode(int levelNumber) =>
        levelNumber <= EpisodeLayout.LevelsPerEpisode || Refuse(Alerts.EpisodeFull(CurrentEpisode.Folder));

    private bool Append(Data.Level record)
    {
        var last = GetLastNumber();
        if (last == NoLastNumber || !IsInEpisode(last + 1))
            return false;

        CurrentEpisode.Write(last + 1, record);
        conditions.levelNumber = last + 1;
        return true;
    }

    private bool Insert(Data.Level record)
    {
        var last = GetLastNumber();
        if (last == NoLastNumber || !IsInEpisode(last + 1) || !HasRoomAt(conditions.levelNumber))
            return false;

        CurrentEpisode.Insert(conditions.levelNumber, record, last);
        return true;
    }

    private bool Replace(Data.Level record)
    {
        if (record.boardCondition.starScore is [_, ..] scores)
            scores[0] = GetStar1Score(record);
        if (!IsValidLevel(record) || !HasRoomAt(conditions.levelNumber))
            return false;

        CurrentEpisode.Write(conditions.levelNumber, record);
        return true;
    }
}
