using OrbitSnap.Data;
using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Workbench.Generator;

/// <summary>Has the bot try boards for a plan until one plays well: winnable, and neither too short nor a chore.</summary>
public static class Audition
{
    private const int TrialsPerBoard = 5;
    private const int MostBoards = 40;
    private const int LongestGame = 42;

    /// <summary>A board whose worst attempt takes this many times the average is a matter of luck.</summary>
    private const float WidestSpread = 1.6f;

    /// <summary>The chosen level, tuned.</summary>
    public static Level Cast(Playtester tester, Plan plan, int runs, int seed)
    {
        var rng = new Rng((long)seed << 32 | (uint)plan.Number);
        for (var board = 0; board < MostBoards; board++)
        {
            var level = BoardDesigner.Design(plan, rng);
            Playthrough[] trials = [.. Tuning.Trials(tester, level).Take(TrialsPerBoard)];
            var length = trials.Average(trial => trial.MovesNeeded);
            if (length < ShortestGame(plan))
                plan = plan with { Lines = Math.Min(plan.Lines + 2, Sketch.MostLines) };
            else if (length > LongestGame)
                plan = plan with { Lines = Math.Max(plan.Lines - 3, BoardDesigner.FewestLines) };
            else if (trials.All(trial => trial.IsWon && trial.MovesNeeded <= length * WidestSpread))
            {
                // The trials that chose the board flatter it, so the tuning plays its own.
                Tuning.Apply(level, [.. Tuning.Trials(tester, level, firstTrial: TrialsPerBoard).Take(runs)]);
                return level;
            }
        }

        throw new InvalidOperationException($"No board of the family {plan.Family.Name} plays well as level {plan.Number}.");
    }

    /// <summary>A tight limit is fair only in a game that is long enough for luck to even out.</summary>
    private static int ShortestGame(Plan plan) => 10 + 2 * plan.Grade;
}
