/*
 * Steps games without a window and measures the time, the draw calls and the allocated bytes of a
 * frame. InPlay replays the big blast and times its frames, while Allocation compares the thread's
 * byte counter before and after a run of quiet frames. Both first run the same work unmeasured, so
 * that one-time costs stay out of the timings and byte counts, and both draw into one reused
 * DrawList.
 */
namespace OrbitSnap.Workbench.Bench;

/// <summary>What a frame costs the game itself, from input to the finished draw list.</summary>
public static class FrameFigures
{
    private const int WarmUpTurns = 15;
    private const int MeasuredTurns = 20;
    private const int QuietFrames = 300;

    public static IEnumerable<Figure> Measure() => [.. InPlay(), Allocation()];

    private static Figure[] InPlay()
    {
        using var game = BigBlast.Start();
        var (picture, work, drawCalls) = (new DrawList(), new Samples(), 0);
        // These frames are not timed, but Frame still counts their draw calls towards the maximum.
        for (var turn = 0; turn < WarmUpTurns; turn++)
            BigBlast.Play(game, Frame);
        // Gives 20 turns of 180 frames, so 3600 samples, of which 36 lie beyond the 99th
        // percentile.
        for (var turn = 0; turn < MeasuredTurns; turn++)
            BigBlast.Play(game, () => work.Time(Frame));

        var (median, worst) = (work.Median, work.Percentile(99));
        var timings = $"median {median:F2} ms, 99th percentile {worst:F2} ms";
        return
        [
            new("own work a frame, big blast", timings, "0.3 ms, 2 ms", median <= 0.3 && worst <= 2),
            new("draw calls a frame in play", $"{drawCalls} at most", "12", drawCalls <= 12),
        ];

        void Frame()
        {
            game.Step(picture: picture);
            drawCalls = Math.Max(drawCalls, picture.Batches.Length);
        }
    }

    private static Figure Allocation()
    {
        long atRest, aiming, scrolling;
        // The block disposes of this game before the next one is set up.
        using (var game = BigBlast.Start())
        {
            atRest = BytesAFrame(game, _ => null);
            // No release follows, unlike in BigBlast.Play, so the pointer moves with the aim still
            // on, between x = 20 and x = 620.
            game.Aim(90);
            aiming = BytesAFrame(game, sway => new Vector2(320 + 300 * sway, 600));
        }

        using (var game = MapVisit.Quiet(new GameSetup { LevelsCleared = 110 }))
        {
            game.Press(Screen.Size / 2);
            scrolling = BytesAFrame(game, sway => Screen.Size / 2 + new Vector2(0, 40 * sway));
        }

        var measured = $"at rest {atRest} B, aiming {aiming} B, scrolling {scrolling} B";
        // No term can be negative, so the sum is 0 only when all three are.
        return new("allocation a frame", measured, "0 B", atRest + aiming + scrolling == 0);
    }

    /// <summary>The mean over some seconds, rounded up, after as many to settle in.</summary>
    /// <param name="pointer">Where the pointer is as a value swings between -1 and 1.</param>
    private static long BytesAFrame(Driver game, Func<float, Vector2?> pointer)
    {
        var picture = new DrawList();
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        // Rounding up keeps a rare allocation visible: a single byte in 300 frames gives (1 + 299)
        // / 300 = 1, and none gives 0.
        return (GC.GetAllocatedBytesForCurrentThread() - before + QuietFrames - 1) / QuietFrames;

        void Run()
        {
            for (var frame = 0; frame < QuietFrames; frame++)
            {
                // A swing takes 100 frames, so each run of 300 covers three whole ones and ends
                // where the next begins.
                if (pointer(MathF.Sin(frame * MathF.Tau / 100)) is { } point)
                    game.World.Input.MovePointer(point);
                game.Step(picture: picture);
            }
        }
    }
}
