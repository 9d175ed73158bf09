/*
 * Hands each level number's plan from Campaign to Audition, which redraws boards until one plays
 * well; the inherited Run picks the numbers and writes the files.
 */
using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Workbench.Generator;

public sealed class GenerateCommand : LevelWritingCommand
{
    public override string Name => "generate";

    public override string Summary => "Draws and tunes the levels after the first episode anew, over their files.";

    protected override int FirstLevel => Campaign.FirstLevel;

    protected override Data.Level Make(Playtester tester, int number, int runs, int seed) =>
        Audition.Cast(tester, Campaign.PlanOf(number), runs, seed);
}
