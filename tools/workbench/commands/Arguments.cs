using System.Globalization;

namespace OrbitSnap.Workbench;

/// <summary>The words after a command's name. Take the options first; what is left are the operands.</summary>
public sealed class Arguments(IEnumerable<string> commandLine)
{
    private readonly List<string> words = [.. commandLine];

    /// <summary>Takes <c>--name value</c>.</summary>
    public T Option<T>(string name, T fallback) where T : IParsable<T>
    {
        var index = words.IndexOf($"--{name}");
        if (index < 0)
            return fallback;
        if (!T.TryParse(words.ElementAtOrDefault(index + 1), CultureInfo.InvariantCulture, out var value))
            throw new UsageException($"--{name} needs a valid value.");

        words.RemoveRange(index, 2);
        return value;
    }

    /// <summary>The words that are left, none of which may be an option that nobody took.</summary>
    public string[] Operands() => words.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown
        ? throw new UsageException($"There is no option {unknown}.")
        : [.. words];
}

/// <summary>The command line makes no sense; the workbench answers with the command's usage.</summary>
public sealed class UsageException(string message) : Exception(message);
