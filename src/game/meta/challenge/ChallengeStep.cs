namespace OrbitSnap.Meta;

/// <summary>A level at its position in the chain, from 0, as the challenge's screens hand it to each other.</summary>
public sealed record ChallengeStep(Data.Level Level, int Index)
{
    private const string LevelKey = "level";
    private const string IndexKey = "levelIndex";
    private const string TypeKey = "type";

    /// <summary>The colours of the chain's balls, by position.</summary>
    public static IReadOnlyList<Hue> Hues => LevelHandler.colors;

    public bool IsFirst => Index == 0;

    public bool IsLast => Index == ChallengeWeek.ChainLength - 1;

    /// <summary>Reads either of the two parameters.</summary>
    public static ChallengeStep From(object param) => new(Read<Data.Level>(param, LevelKey), Read<int>(param, IndexKey));

    public static CHALLENGE_TYPE CardTypeOf(object param) => Read<CHALLENGE_TYPE>(param, TypeKey);

    /// <summary>What "ChallengePlayScene" is opened with.</summary>
    public Dictionary<string, object> SceneParameter() =>
        new() { [PuzzleSceneHandler.AddMoveCountKey] = 0, [LevelKey] = Level, [IndexKey] = Index };

    /// <summary>What "ChallengePopup" is opened with.</summary>
    public Dictionary<string, object> CardParameter(CHALLENGE_TYPE type) =>
        new() { [TypeKey] = type, [LevelKey] = Level, [IndexKey] = Index };

    private static T Read<T>(object param, string key) => (T)((IDictionary<string, object>)param)[key];
}
