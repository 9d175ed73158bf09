/*
 * Gathers the views of all gallery sets, keeps those whose names contain one of the filters, and
 * draws them one after another on a single offscreen display. Bad arguments, or filters that match
 * nothing, end in a UsageException before the folder is made. The exit code is 0 if every view
 * succeeded and 1 otherwise.
 */
using OrbitSnap.Sdl;

namespace OrbitSnap.Workbench;

public sealed class GalleryCommand : ICommand
{
    public string Name => "gallery";

    public string Usage => "DIR [PART-OF-NAME...] [--scale S]";

    public string Summary => "Draws every view, or those named, to PNG files. Needs no display.";

    public int Run(Arguments arguments)
    {
        var scale = arguments.Option("scale", 1f);
        // The first operand is the folder and the rest are filters: "out map quest" draws to out
        // each view with map or quest in its name.
        if (arguments.Operands() is not [var folder, .. var filters] || scale <= 0)
            throw new UsageException("The gallery needs a folder, and a scale above zero.");

        var views = Implementations.Of<IGallerySet>().SelectMany(set => set.Views)
            .Where(view => filters is [] || filters.Any(filter => view.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (views is [])
            throw new UsageException("No view has such a name.");

        Directory.CreateDirectory(folder);
        using var display = new OffscreenDisplay();
        display.Renderer.Density = scale;
        // Count visits every view, where All would stop at the first failure.
        var failures = views.Count(view => !TryShoot(view, new Studio(display.Renderer, Path.Combine(folder, view.Name))));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>A broken view is reported and fails the command, but the others are still drawn.</summary>
    private static bool TryShoot(View view, Studio studio)
    {
        try
        {
            view.Shoot(studio);
            if (studio.Pictures is [])
                throw new InvalidOperationException("The view took no picture.");
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{view.Name} failed: {fault}");
            return false;
        }
        finally
        {
            // Pictures taken before a fault are listed too.
            foreach (var picture in studio.Pictures)
                Console.WriteLine(picture);
        }
    }
}
