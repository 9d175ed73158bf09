namespace OrbitSnap.Workbench.Generator;

public sealed class GenerateCommand : ICommand
{
    public string Name => "generate";
    public string Usage => "";
    public string Summary => "Draws the levels.";

    public int Run(Arguments arguments)
    {
        Parallel.ForEach(Campaign.Plans(1), plan =>
        {
            using var world = new World(new WorldSettings { Content = BakedContent.Default });
            var level = BoardDesigner.Design(plan, new Rng(plan.Number * 7919));
            level.boardCondition.moveCount = 14 + level.bubbles.Length / 6;
            level.boardCondition.starScore = [level.bubbles.Length * 10, level.bubbles.Length * 90, level.bubbles.Length * 140];
            LevelFiles.WriteLevel(AssetPaths.LevelFile("MASTER", plan.Number), level);
        });
        return 0;
    }
}
