/*
 * Runs the bake's stages on the repository given as the one argument; the exit code is 0 for
 * success, 1 for a failed run and 2 for wrong usage.
 */
using OrbitSnap.Bake;

if (args is not [var repository])
{
    Console.Error.WriteLine("usage: bake REPOSITORY");
    return 2;
}

IStage[] stages =
[
    new ResourceStage(),
    new LevelStage(),
    new SoundStage(),
    new ArtStage(),
];

return new Baker(new Workspace(repository), Console.Out).Run(stages) ? 0 : 1;
