namespace OrbitSnap.Editor;

// The commands on the level files of the current episode. One that is refused or fails leaves the board as it was.
public sealed partial class EditSceneHandler
{
    public void OnLevelLoad(int index) => Attempt(() =>
    {
        if (!LoadPlace())
            Alerts.Error($"This level file does not exist:\n{CurrentEpisode.FileOf(conditions.levelNumber)}").Tell();
    });

    public void OnClickLeft() => StepTo(conditions.levelNumber - 1);

    public void OnClickRight() => StepTo(conditions.levelNumber + 1);

    /// <summary>Appends an empty level to the episode.</summary>
    public void OnNew() => CreateLevel(AppendType);

    /// <summary>Inserts an empty level at the current place.</summary>
    public void OnAdd() => CreateLevel(InsertType);

    public void OnSaveLevel()
    {
        if (conditions.levelNumber > 0)
            Change(() => Save(UpdateType), $"Saved level {conditions.levelNumber}");
    }

    public void OnChangeLevel(int levelNumber1, int levelNumber2) =>
        Change(() => ChangeLevel(levelNumber1, levelNumber2), $"Swapped levels {levelNumber1} and {levelNumber2}");

    public void OnCopyLevel(int toLevel, int fromLevel)
    {
        if (toLevel <= 0 || fromLevel <= 0)
            return;
        Alerts.Copy(fromLevel, toLevel)
            .Ask(() => Change(() => CopyLevel(toLevel, fromLevel), $"Copied level {fromLevel} over level {toLevel}"));
    }

    public void OnDeleteLevel() =>
        Alerts.Delete(conditions.levelNumber).Ask(() => Change(DeleteLevel, $"Deleted level {conditions.levelNumber}"));

    /// <summary>Changes files and, when that has succeeded, says so and shows what the current place holds now.</summary>
    private void Change(Func<bool> change, string news) => Attempt(() =>
    {
        if (!change())
            return;
        status.Show(news);
        LoadPlace();
    });

    private void CreateLevel(string type)
    {
        if (conditions.levelNumber <= 0)
            return;

        var (unsaved, isWritten) = (GetLevel(), false);
        Init();
        Change(() => isWritten = Save(type), "A new level: paint it, then save it");
        if (!isWritten)
            Show(unsaved);
    }

    private void StepTo(int levelNumber) => Attempt(() =>
    {
        if (levelNumber < 1 || !CurrentEpisode.Has(levelNumber))
            return;
        LoadFile(conditions.episodeNumber, levelNumber);
        conditions.levelNumber = levelNumber;
        LoadLevel();
        MarkStored();
    });

    /// <summary>Shows the level file of the current place. Without one the board keeps what it has, stored or not.</summary>
    private bool LoadPlace()
    {
        LoadFile(conditions.episodeNumber, conditions.levelNumber);
        LoadLevel();
        if (level != null)
            MarkStored();
        return level != null;
    }
}
