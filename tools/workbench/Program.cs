using OrbitSnap.Workbench;
using OrbitSnap.Workbench.Bench;

// A probe of the benchmark is timed as a player's start is: the game checks its own content, and no check comes first.
if (args is ["bench", "--probe", var kind])
    return WindowProbe.Run(kind);

return CommandLine.Run(args, Implementations.Of<ICommand>(), BakedContent.Default, Console.Error);
