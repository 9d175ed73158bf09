namespace OrbitSnap.Workbench;

/// <summary>A verb of the workbench. Every class that implements this is found by itself.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>What follows the name on the command line, such as <c>DIR [--scale S]</c>.</summary>
    string Usage { get; }

    /// <summary>What it does, in one line.</summary>
    string Summary { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(Arguments arguments);
}
