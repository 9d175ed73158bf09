namespace OrbitSnap.Puzzle;

/// <summary>The score of one attempt at a level, its streaks, and the sums of the current shot.</summary>
public sealed class ScoreInfo
{
    /// <summary>The value of a streak that is not running; its first shot makes it 0.</summary>
    public const int NoStreak = -1;

    public static ReadOnlySpan<int> popComboMultiple => [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    public static ReadOnlySpan<int> dropComboMultiple => [2, 4, 6];

    public int score { get; set; }

    /// <summary>Written by the score bar alone.</summary>
    public int star { get; set; }

    /// <summary>Shots in a row that popped something.</summary>
    public int popCombo { get; set; } = NoStreak;

    /// <summary>Plain shots in a row that popped something: the beam's charge.</summary>
    public int boosterPopCombo { get; set; } = NoStreak;

    /// <summary>Shots of the running pop streak that also dropped something.</summary>
    public int dropCombo { get; set; } = NoStreak;

    /// <summary>Bubbles dropped by plain shots: the bomb's charge.</summary>
    public int dropCount { get; set; }

    public int popScore { get; set; }

    public int dropScore { get; set; }

    public List<Vector3> popComboPositions { get; } = [];

    public List<Vector3> dropComboPositions { get; } = [];

    /// <summary>The bubbles counted into <see cref="popScore"/> that have not yet reported their points.</summary>
    public HashSet<BubbleHandler> matchBubbles { get; } = [];
}
