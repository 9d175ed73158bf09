/*
 * Plays each stored board again and rewrites only its index and rules.
 */
using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Workbench.Generator;

public sealed class TuneCommand : LevelWritingCommand
{
    public override string Name => "tune";

    public override string Summary => "Keeps the boards in the level files, and sets moves and star scores to suit their grades.";

    protected override int FirstLevel => 1;

    protected override Data.Level Make(Playtester tester, int number, int runs, int seed)
    {
        var level = LevelFiles.ReadLevel(FileOf(number));
        // Tuning reads the index to grant the early levels their extra moves.
        level.index = number;
        // Each seed gets its own block of trials: with 40 runs, seed 1 plays 40 to 79.
        Tuning.Apply(level, [.. Tuning.Trials(tester, level, firstTrial: seed * runs).Take(runs)]);
        return level;
    }
}
