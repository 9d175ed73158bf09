namespace OrbitSnap.Workbench;

/// <summary>The workbench's command line: the name of a command, then its words.</summary>
public static class CommandLine
{
    private const int Failure = 1;
    private const int UsageError = 2;

    /// <summary>
    /// Runs the command that the first word names, and returns the exit code. The content is checked before the command
    /// starts, and a file of it that is missing or damaged, found then or later, on this thread or on any other, ends the
    /// command with one message that names it, as it ends the game.
    /// </summary>
    /// <param name="content">What the commands read.</param>
    /// <param name="error">Where the usage and that message are written.</param>
    public static int Run(string[] args, IReadOnlyList<ICommand> commands, Content content, TextWriter error)
    {
        if (commands.FirstOrDefault(known => known.Name == args.FirstOrDefault()) is not { } command)
        {
            error.WriteLine("usage: workbench COMMAND");
            foreach (var known in commands)
                error.WriteLine($"  {known.Name} {known.Usage}\n      {known.Summary}");
            return UsageError;
        }

        try
        {
            content.Check();
            return command.Run(new Arguments(args[1..]));
        }
        catch (UsageException fault)
        {
            error.WriteLine($"{fault.Message}\nusage: workbench {command.Name} {command.Usage}");
            return UsageError;
        }
        catch (Exception fault) when (ContentFault(fault) is { } damage)
        {
            error.WriteLine($"The workbench cannot go on. {damage.Message}");
            return Failure;
        }
    }

    /// <summary>
    /// The content's fault that ended the command. Work spread over several cores hands on its faults gathered in one,
    /// and a file found damaged there explains whatever else failed beside it.
    /// </summary>
    private static ContentException? ContentFault(Exception fault) => fault switch
    {
        ContentException damage => damage,
        AggregateException gathered => gathered.Flatten().InnerExceptions.OfType<ContentException>().FirstOrDefault(),
        _ => null,
    };
}
