using OrbitSnap.Data;
using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Workbench.Generator;

/// <summary>
/// Sets a level's move limit and star scores from attempts played with moves to spare. The bot does not count its moves, so
/// one such attempt tells how it would have gone under every limit.
/// </summary>
public static class Tuning
{
    public const int AmpleMoves = 70;

    /// <summary>Tuning draws its seeds from here on, far from those that a playtest checks it with.</summary>
    private const int FirstSeed = 1_000_000;

    /// <summary>The easiest grade is the relief after a hard level, and should feel roomy.</summary>
    private const int ReliefMoves = 2;
    private const int ScoreStep = 100;
    private const float TwoStarRank = 0.3f;
    private const float ThreeStarRank = 0.76f;

    /// <summary>The second star's share of the third at most, which keeps their marks on the score bar apart.</summary>
    private const float ClosestStars = 0.8f;

    /// <summary>The share of attempts to be won, for the grades from 1.</summary>
    private static readonly float[] WinRates = [0.96f, 0.8f, 0.65f, 0.45f, 0.3f];

    /// <summary>An endless series of attempts with <see cref="AmpleMoves"/>.</summary>
    public static IEnumerable<Playthrough> Trials(Playtester tester, Level level, int firstTrial = 0)
    {
        level.boardCondition.starScore = StarScores(level, twoStars: 0, threeStars: 0);
        for (var seed = FirstSeed + firstTrial; ; seed++)
            yield return tester.Play(level, seed, AmpleMoves);
    }

    /// <exception cref="InvalidOperationException">None of the trials was won.</exception>
    public static void Apply(Level level, IReadOnlyList<Playthrough> trials)
    {
        Playthrough[] wins = [.. trials.Where(trial => trial.IsWon)];
        if (wins is [])
            throw new InvalidOperationException($"Level {level.index} was never won, even with {AmpleMoves} moves.");

        // Out of n attempts, the k-th best beats a new one with a chance of k in n + 1.
        var wanted = WinRates[Math.Clamp(level.d, 1, WinRates.Length) - 1] * (trials.Count + 1);
        var moves = Enumerable.Range(wins.Min(win => win.MovesNeeded), AmpleMoves)
            .MinBy(limit => Math.Abs(wins.Count(win => win.MovesNeeded <= limit) - wanted));
        moves += BeginnersMoves(level) + (level.d <= 1 ? ReliefMoves : 0);

        // The bonus for the moves that the limit takes away is lost, and a beginner may waste some more and keep the stars.
        var spared = (AmpleMoves - moves + BeginnersMoves(level) / 3) * BubbleHandler.BonusScore;
        int[] scores = [.. wins.Where(win => win.MovesNeeded <= moves).Select(win => win.Score - spared).Order()];
        level.boardCondition.moveCount = moves;
        level.boardCondition.starScore = StarScores(level, Quantile(scores, TwoStarRank), Quantile(scores, ThreeStarRank));
    }

    /// <summary>Whoever plays the first episode is still learning to aim: ten extra moves at first, one at its end.</summary>
    private static int BeginnersMoves(Level level) => Math.Max(0, (Campaign.FirstLevel + 1 - level.index) / 2);

    private static float Quantile(int[] sorted, float rank)
    {
        var place = Math.Clamp(rank * (sorted.Length + 1) - 1, 0, sorted.Length - 1);
        return float.Lerp(sorted[(int)place], sorted[(int)MathF.Ceiling(place)], place % 1);
    }

    /// <summary>The first star is the editor's sum of pop scores, which any clear reaches.</summary>
    private static int[] StarScores(Level level, float twoStars, float threeStars)
    {
        static int Above(int floor, float score) =>
            Math.Max(floor / ScoreStep + 1, (int)MathF.Round(score / ScoreStep)) * ScoreStep;

        var one = level.bubbles.Sum(bubble => BubbleScore.matchScore[bubble.Kind]);
        var two = Above(one, Math.Min(twoStars, ClosestStars * Above(one, threeStars)));
        return [one, two, Above(two, threeStars)];
    }
}
