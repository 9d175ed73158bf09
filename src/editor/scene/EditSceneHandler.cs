namespace OrbitSnap.Editor;

/// <summary>The level editor: shows one level file on the board, and runs the commands of the panel.</summary>
public sealed partial class EditSceneHandler : Component, IGameScene
{
    private const float WideAspect = 0.6f;
    private const float WideBarX = -0.7f;

    /// <summary>Where the button bar stands beside a screen of the usual shape.</summary>
    internal const float BarX = 1.1f;

    public required Camera cam { get; init; }

    public required EditCtrl editCtrl { get; init; }

    public required EditLevelConditions conditions { get; init; }

    /// <summary>The bar of the palette and the board's own buttons.</summary>
    public required SceneObject btn { get; init; }

    public required Label dataSet { get; init; }

    /// <summary>The number of the level that was last loaded; the current place may have been changed since.</summary>
    public required Label levelIndex { get; init; }

    /// <summary>The episode of that level.</summary>
    public required Label episodeIndex { get; init; }

    public required StatusLine status { get; init; }

    /// <summary>The scene's own curtain covers the board only.</summary>
    public required SceneObject panelCurtain { get; init; }

    /// <summary>The record that was last read or generated.</summary>
    public Data.Level? level { get; private set; }

    public IReadOnlyList<string> dataSetNames { get; } = [DataSetLoader.MASTER_NAME, .. DataSetLoader.dataSetNames];

    private static string? SetName => DataContainer<Data.Root>.GetPostfix();

    public void DoDataExchange() { }

    public void OnEnterScene(object param)
    {
        Subscribe();
        editCtrl.Init();
        MarkStored();
        OnLevelLoad(conditions.levelNumber);
        dataSet.Text = $"DataSet : {SetName}";
        btn.At(cam.Aspect >= WideAspect ? WideBarX : BarX, 0);
    }

    public void OnLeaveScene()
    {
        Unsubscribe();
        editCtrl.Delete();
    }

    public void OnCurtainActive(bool isOn) => panelCurtain.Active = isOn;

    public void OnEscape() => Alerts.Leave.Ask(() => Scene.ChangeTo(ScreenNames.LevelScene));

    /// <summary>Saves the board and plays it. The play scene comes back here, and the level is then read anew.</summary>
    public void OnClickPlay() => Attempt(() =>
    {
        if (!Save(UpdateType) || !LoadPlace())
            return;

        // The number by which the play scene knows a level is not in its file.
        DataContainer<Data.Root>.Data.currentLevel = level?.Also(it => it.levelNumber = it.index - 1);
        Scene.ChangeTo(ScreenNames.PlayScene, PlaySceneHandler.Parameter(isEdit: true));
    });

    public void OnClickClear() => editCtrl.Init();

    /// <summary>Shows the first level of the data that the game has loaded.</summary>
    public void OnClickDataSet()
    {
        var root = DataContainer<Data.Root>.Data;
        if (root.packages is not [{ levels: [var first, ..] } package, ..])
        {
            status.Show($"The last build of {SetName} holds no level");
            return;
        }

        (root.currentPackage, level) = (package, root.currentLevel = first);
        LoadLevel();
        MarkStored();
        status.Show($"The first level of {SetName}, as it was last built");
    }

    public void Init()
    {
        editCtrl.Init();
        conditions.Init();
    }

    /// <summary>Shows <see cref="level"/>; without one the board keeps what it has.</summary>
    public void LoadLevel()
    {
        if (level != null)
            Show(level);
    }

    /// <summary>The board and the rules as a new record, without a place.</summary>
    public Data.Level GetLevel() => new()
    {
        bubbles = [.. editCtrl.GetBubbles()],
        d = conditions.difficulty,
        boardCondition = new Data.BoardCondition
        {
            moveCount = conditions.move,
            color = [.. conditions.color.Cast<int>()],
            startColor = [.. conditions.fixedBubble.Cast<int>()],
            starScore = conditions.starCount,
        },
    };

    /// <summary>Runs a command. One that meets a bad file ends there, with an alert that names the file.</summary>
    private static void Attempt(Action command)
    {
        try
        {
            command();
        }
        catch (EditorFileException fault)
        {
            Alerts.Error(fault.Message).Tell();
        }
    }

    private void Show(Data.Level shown)
    {
        editCtrl.Init();
        var skipped = editCtrl.LevelLoad(shown);
        var rules = shown.boardCondition;
        (conditions.move, conditions.difficulty, conditions.starCount) = (rules.moveCount, shown.d, rules.starScore ?? []);
        conditions.color = [.. (rules.color ?? []).Cast<BubbleColor>()];
        conditions.fixedBubble = [.. (rules.startColor ?? []).Cast<BubbleColor>()];
        if (skipped.Count > 0)
            Alerts.SkippedBubbles(skipped).Tell();
    }

    private void Subscribe()
    {
        conditions.OnLevelLoad += OnLevelLoad;
        conditions.OnDeleteLevel += OnDeleteLevel;
        conditions.OnChangeLevel += OnChangeLevel;
        conditions.OnNew += OnNew;
        conditions.OnAdd += OnAdd;
        conditions.OnSaveLevel += OnSaveLevel;
        conditions.OnCopyLevel += OnCopyLevel;
        conditions.OnStarCheck += OnClickStarCheck;
        conditions.OnMakeLevelInfo += OnMakeLevelInfo;
        conditions.OnGenerator += OnGenerator;
        conditions.OnRandomGenerator += OnRandomGenerator;
        conditions.OnGetRandomGeneratorLevel += OnGetRandomGeneratorLevel;
    }

    private void Unsubscribe()
    {
        conditions.OnLevelLoad -= OnLevelLoad;
        conditions.OnDeleteLevel -= OnDeleteLevel;
        conditions.OnChangeLevel -= OnChangeLevel;
        conditions.OnNew -= OnNew;
        conditions.OnAdd -= OnAdd;
        conditions.OnSaveLevel -= OnSaveLevel;
        conditions.OnCopyLevel -= OnCopyLevel;
        conditions.OnStarCheck -= OnClickStarCheck;
        conditions.OnMakeLevelInfo -= OnMakeLevelInfo;
        conditions.OnGenerator -= OnGenerator;
        conditions.OnRandomGenerator -= OnRandomGenerator;
        conditions.OnGetRandomGeneratorLevel -= OnGetRandomGeneratorLevel;
    }
}
