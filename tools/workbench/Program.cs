using OrbitSnap.Workbench;

return CommandLine.Run(args, Implementations.Of<ICommand>(), BakedContent.Default, Console.Error);
