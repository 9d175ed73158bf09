namespace OrbitSnap.Editor;

/// <summary>The settings that the designer changes on the panel, and the commands that the panel raises.</summary>
public sealed class EditLevelConditions : Component
{
    private const int DefaultMoves = 40;

    public event Action<int>? OnLevelLoad;
    public event Action? OnDeleteLevel;
    public event Action<int, int>? OnChangeLevel;
    public event Action? OnNew;
    public event Action? OnAdd;
    public event Action? OnSaveLevel;
    public event Action<int, int>? OnCopyLevel;
    public event Action? OnStarCheck;
    public event Action? OnMakeLevelInfo;
    public event Action? OnGenerator;
    public event Action? OnRandomGenerator;
    public event Action? OnGetRandomGeneratorLevel;

    /// <summary>From 1.</summary>
    public int episodeNumber { get; set; } = 1;

    /// <summary>Within the episode, from 1. The two numbers are the place that is loaded and saved.</summary>
    public int levelNumber { get; set; } = 1;

    /// <summary>The designer's own note; it is not written into levels.</summary>
    public string author { get; set; } = "";

    public int move { get; set; } = DefaultMoves;

    public int difficulty { get; set; }

    /// <summary>The colours in play.</summary>
    public List<BubbleColor> color { get; set; } = DefaultColors();

    /// <summary>The star scores. The array is shared with the level that was loaded.</summary>
    public int[] starCount { get; set; } = new int[LevelModel.StarCount];

    /// <summary>The colours of the first shots.</summary>
    public List<BubbleColor> fixedBubble { get; set; } = [];

    public GENERATOR_PACKAGE_NAME selectGeneratorPackageName { get; set; }

    /// <summary>Takes the rules of a new level. The place, the author and the generator package stay.</summary>
    public void Init()
    {
        (move, difficulty) = (DefaultMoves, 0);
        color = DefaultColors();
        starCount = new int[LevelModel.StarCount];
        fixedBubble = [BubbleColor.Red, BubbleColor.Green];
    }

    public void LoadLevel(int index) => OnLevelLoad?.Invoke(index);

    public void DeleteLevel() => OnDeleteLevel?.Invoke();

    public void ChangeLevel(int level1, int level2) => OnChangeLevel?.Invoke(level1, level2);

    public void New() => OnNew?.Invoke();

    public void Add() => OnAdd?.Invoke();

    public void SaveLevel() => OnSaveLevel?.Invoke();

    public void CopyLevel(int toLevelNumber, int fromLevelNumber) => OnCopyLevel?.Invoke(toLevelNumber, fromLevelNumber);

    public void StarCheck() => OnStarCheck?.Invoke();

    public void MakeLevelInfo() => OnMakeLevelInfo?.Invoke();

    public void Generator() => OnGenerator?.Invoke();

    public void RandomGenerator() => OnRandomGenerator?.Invoke();

    public void GetRandomGeneratorLevel() => OnGetRandomGeneratorLevel?.Invoke();

    private static List<BubbleColor> DefaultColors() =>
        [BubbleColor.Red, BubbleColor.Green, BubbleColor.Blue, BubbleColor.Orange];
}
