/*
 * Finds what a save adds to a frame, by timing the step after each flush against the quiet steps
 * between saves. The store is a real file in a temporary folder. The game is disposed of first,
 * then the file, and only then is the folder deleted, even after a failure.
 */
namespace OrbitSnap.Workbench.Bench;

/// <summary>What a save costs the game's thread on the store of a player who has cleared every level.</summary>
public static class SaveFigures
{
    private const int Saves = 300;
    private const int FramesBetween = 5;

    public static IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("orbitsnap-bench-").FullName;
        try
        {
            using var file = PreferenceFile.TryOpen(folder, TextWriter.Null)!;
            var settings = new WorldSettings { Content = BakedContent.Default, Storage = file };
            using var game = MapVisit.Quiet(new GameSetup { Settings = settings, LevelsCleared = 780 });
            var (saving, quiet) = (new Samples(), new Samples());
            for (var save = 0; save < Saves; save++)
            {
                // The value differs each time, so that there is a change to save.
                Preferences.SetInt("bench", save);
                Preferences.Flush();
                // Flush itself is outside the timing; only the step that follows it counts.
                saving.Time(() => game.Step());
                for (var frame = 0; frame < FramesBetween; frame++)
                    quiet.Time(() => game.Step());
            }
            file.Wait();

            // Both figures are what exceeds a typical quiet step: a save step of 0.5 ms against a
            // quiet median of 0.3 ms counts as 0.2 ms.
            var (median, worst) = (saving.Median - quiet.Median, saving.Percentile(99) - quiet.Median);
            var timings = $"median {median:F2} ms, 99th percentile {worst:F2} ms";
            return [new("a save, 780 levels cleared", timings, "0.3 ms, 1 ms", median <= 0.3 && worst <= 1)];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
