using OrbitSnap.Workbench;

const int UsageError = 2;

var commands = Implementations.Of<ICommand>();
if (commands.FirstOrDefault(known => known.Name == args.FirstOrDefault()) is not { } command)
{
    Console.Error.WriteLine("usage: workbench COMMAND");
    foreach (var known in commands)
        Console.Error.WriteLine($"  {known.Name} {known.Usage}\n      {known.Summary}");
    return UsageError;
}

try
{
    return command.Run(new Arguments(args[1..]));
}
catch (UsageException fault)
{
    Console.Error.WriteLine($"{fault.Message}\nusage: workbench {command.Name} {command.Usage}");
    return UsageError;
}
