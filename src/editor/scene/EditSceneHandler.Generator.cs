namespace OrbitSnap.Editor;

// Random levels, stacked from the hand-made patterns.
public sealed partial class EditSceneHandler
{
    private const int LevelsPerGeneratorPackage = 30;

    /// <summary>
    /// The generator packages by key. They are kept once all have been read, so those that are made anew afterwards are
    /// not seen.
    /// </summary>
    private OrderedDictionary<string, Data.Level[]>? generatorLevel;

    public static IReadOnlyList<string> patternNames { get; } = ["hexa", "quad", "tri", "ver"];

    /// <summary>What each generator package is made of: every pattern alone, followed by its pairs with the later ones.</summary>
    private static IEnumerable<string[]> Mixtures => patternNames.SelectMany((first, i) =>
        patternNames.Skip(i).Select(second => new[] { first, second }.Distinct().ToArray()));

    /// <param name="pattern">At least one small level, each in row order and without an empty row.</param>
    public static Data.Level GetPatternLevel(IReadOnlyList<Data.Level> pattern) => new()
    {
        bubbles = PatternStack.Build(pattern),
        boardCondition = new Data.BoardCondition
        {
            color = [(int)BubbleColor.Red], startColor = [], starScore = [2000, 4000, 6000],
        },
    };

    /// <summary>Puts a new level from all the patterns on the board. Nothing is written.</summary>
    public void OnRandomGenerator() => Attempt(() => ShowGenerated(GetPatternLevel(ReadPatterns(patternNames))));

    public void OnGenerator() => Alerts.Regenerate.Ask(() => Attempt(WriteGeneratorPackages));

    /// <summary>Puts a random level of the chosen generator package on the board.</summary>
    public void OnGetRandomGeneratorLevel() => Attempt(() =>
    {
        var packages = generatorLevel ?? ReadGeneratorPackages();
        var levels = conditions.selectGeneratorPackageName switch
        {
            GENERATOR_PACKAGE_NAME.ALL => [.. packages.Values.SelectMany(package => package)],
            var choice => packages[choice.ToString().ToLowerInvariant()],
        };

        if (levels.Length == 0)
            Alerts.NoGeneratorLevels.Tell();
        else
            ShowGenerated(Rng.Game.Pick(levels));
    });

    private static string KeyOf(string[] mixture) => string.Join('_', mixture);

    private static string PatternFile(string name) => AssetPaths.TextFile(null, $"pattern_{name}_package");

    private static string GeneratorFile(string key) => AssetPaths.TextFile(null, $"generator_{key}_package");

    /// <summary>
    /// A missing package counts as empty: the packages are not in the repository, so a fresh clone has none until the
    /// Generator button has made them. Until all are there, they are read again at each pick.
    /// </summary>
    private OrderedDictionary<string, Data.Level[]> ReadGeneratorPackages()
    {
        var files = Mixtures.Select(KeyOf).Select(key => KeyValuePair.Create(key, GeneratorFile(key))).ToList();
        var packages = new OrderedDictionary<string, Data.Level[]>(
            files.Select(file => KeyValuePair.Create(file.Key, File.Exists(file.Value) ? ReadPackage(file.Value) : [])));
        if (files.TrueForAll(file => File.Exists(file.Value)))
            generatorLevel = packages;
        return packages;
    }

    private static Data.Level[] ReadPatterns(IReadOnlyList<string> names) =>
        names.Select(PatternFile).SelectMany(ReadPackage).ToArray() is [_, ..] patterns
            ? patterns
            : throw new EditorFileException(PatternFile(names[0]), "There is no pattern in this file:");

    private void WriteGeneratorPackages()
    {
        var change = new FileChange();
        foreach (var mixture in Mixtures)
        {
            var levels = Enumerable.Repeat(ReadPatterns(mixture), LevelsPerGeneratorPackage).Select(GetPatternLevel);
            change.Write(GeneratorFile(KeyOf(mixture)), levels);
        }

        change.Commit();
        status.Show("Wrote the ten generator packages");
    }

    private void ShowGenerated(Data.Level generated)
    {
        level = generated;
        LoadLevel();
        status.Show("A generated level: choose its colours, then save it");
    }
}
