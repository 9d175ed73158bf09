/*
 * Keeps the score of an attempt. As a shot lands, CountPop sums the points it will pop and enters
 * each bubble in matchBubbles; as the effects report through ScorePop, the points reach the score
 * and the bubbles leave the set. The combo methods multiply the landing's sums into a bonus on top
 * of those points. They read the sums and positions that InitComboScore wipes, so it must not run
 * between the landing and them.
 */
namespace OrbitSnap.Puzzle;

// The score, and the bonuses for shots in a row that pop and drop.
public sealed partial class PuzzleCtrl
{
    private const float ComboTextDepth = -55;
    private const float ComboTextDrop = 1.5f;

    private static readonly string[] Praise = ["GOOD!", "GREAT!", "COOL!", "NICE!", "AWESOME!", "AMAZING!"];

    public required Label scoreText { get; init; }

    public required BubbleProgress scoreProgress { get; init; }

    public ScoreInfo scoreInfo { get; private set; } = new();

    /// <summary>Centred under a group of positions.</summary>
    public static Vector3 GetComboPosition(List<Vector3> positions) => positions.Count == 0
        ? Vector3.Zero
        : new Vector3((positions.Min(p => p.X) + positions.Max(p => p.X)) / 2, positions.Min(p => p.Y) - ComboTextDrop, 0);

    /// <summary>Every pop of the last shot has reported its points.</summary>
    public bool IsAllBubbleStable() => scoreInfo.matchBubbles.Count == 0;

    public void SetPopCombo()
    {
        // The streak is the index into popComboMultiple, so that table must have an entry for
        // boosterComboCount.
        scoreInfo.popCombo = scoreInfo.popScore <= 0 ? ScoreInfo.NoStreak : Math.Min(scoreInfo.popCombo + 1, boosterComboCount);
        if (scoreInfo.popCombo > 0)
            StartRoutine(CoPopComboAnimation(0));
    }

    /// <summary>A shot that pops but drops nothing keeps the streak as it is.</summary>
    public void SetDropCombo()
    {
        if (scoreInfo.popScore <= 0)
        {
            scoreInfo.dropCombo = ScoreInfo.NoStreak;
        }
        else if (scoreInfo.dropScore > 0)
        {
            // Stops at the table's last entry: a longer streak keeps the top multiple and the
            // index stays in range.
            scoreInfo.dropCombo = Math.Min(scoreInfo.dropCombo + 1, ScoreInfo.dropComboMultiple.Length - 1);
            StartRoutine(CoDropComboAnimation(0));
        }
    }

    private Steps CoPopComboAnimation(float returnTime) =>
        CoCombo(returnTime, scoreInfo.popComboPositions, scoreInfo.popScore * ScoreInfo.popComboMultiple[scoreInfo.popCombo]);

    private Steps CoDropComboAnimation(float returnTime) =>
        CoCombo(returnTime, scoreInfo.dropComboPositions, scoreInfo.dropScore * ScoreInfo.dropComboMultiple[scoreInfo.dropCombo]);

    /// <summary>
    /// The bonus is worked out when the routine is made, but positions is the live list, read only
    /// after the wait. If it is cleared before then, the text lands at the origin.
    /// </summary>
    private Steps CoCombo(float delay, List<Vector3> positions, int bonus)
    {
        yield return Wait.Seconds(delay);
        var text = RQPool.GetItem(PuzzleTemplates.BubbleComboScore, Owner.Parent);
        // Pops at (1, 4) and (3, 2) put the text at (2, 0.5).
        text.Position = GetComboPosition(positions) with { Z = ComboTextDepth };
        text.Require<BubbleComboScoreHandler>().SetData($"{bonus}\n{Rng.Effects.Pick(Praise)}");
        AddScore(bonus);
    }

    /// <summary>Shows the moves that plus and minus bubbles have given or taken.</summary>
    private Steps CoAnimateRemainCount(int changeCount)
    {
        // With one move left, a minus bubble makes the count -1; it becomes 0 here, while the text
        // still shows the full -2.
        remainCount = Math.Max(0, remainCount);
        yield return Wait.Seconds(0.3f);
        var text = RQPool.GetItem(PuzzleTemplates.RemainPlusMinus, currentPosition).At(0, 1, -50);
        text.Require<RemainPlusMinusHandler>().SetData(changeCount);
        AnnounceMoves();
        CheckRemainShooter();
    }

    private void InitScore()
    {
        scoreInfo = new ScoreInfo();
        scoreProgress.Init(currentLevel.boardCondition.starScore);
        ShowScore();
    }

    /// <summary>
    /// Leaves popCombo and dropCombo alone, since streaks run from shot to shot.
    /// </summary>
    private void InitComboScore()
    {
        (scoreInfo.popScore, scoreInfo.dropScore) = (0, 0);
        scoreInfo.popComboPositions.Clear();
        scoreInfo.dropComboPositions.Clear();
        scoreInfo.matchBubbles.Clear();
    }

    /// <summary>Counts a bubble, once, into the sum that the pop combo multiplies.</summary>
    private void CountPop(BubbleHandler bubble)
    {
        // A trigger that HitBy has entered directly stops here too: its effect is awaited, but it
        // adds nothing to the combo sum.
        if (!scoreInfo.matchBubbles.Add(bubble))
            return;
        scoreInfo.popScore += bubble.matchScore;
        scoreInfo.popComboPositions.Add(bubble.Owner.Position);
    }

    private void ScorePop(BubbleHandler bubble, int score)
    {
        scoreInfo.matchBubbles.Remove(bubble);
        AddScore(score);
    }

    private void ScoreAndRecycle(BubbleHandler bubble, int score)
    {
        // Leaves the set before the pool can hand the same object out again.
        ScorePop(bubble, score);
        bubble.Recycle();
    }

    private void AddScore(int points)
    {
        scoreInfo.score += points;
        ShowScore();
        scoreProgress.SetProgress(scoreInfo);
    }

    private void ShowScore() => scoreText.Text = $"{scoreInfo.score:#,##0}";
}
