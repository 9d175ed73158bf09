namespace OrbitSnap.Bake;

/// <summary>Packs rectangles into a page, each as near the top as the ones before it allow.</summary>
public sealed class Skyline(int pageWidth, int maxHeight)
{
    /// <summary>From left to right, the stretches over which the page is filled to the same depth.</summary>
    private readonly List<(int X, int Depth)> steps = [(0, 0)];

    public int UsedHeight { get; private set; }

    /// <summary>Takes room for a rectangle and gives its top left corner; null when the page has none.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        (int X, int Y)? best = null;
        for (var first = 0; first < steps.Count && steps[first].X + width <= pageWidth; first++)
        {
            var y = 0;
            for (var i = first; i < steps.Count && steps[i].X < steps[first].X + width; i++)
                y = Math.Max(y, steps[i].Depth);
            if (y + height <= maxHeight && (best is null || y < best.Value.Y))
                best = (steps[first].X, y);
        }

        if (best is var (left, top))
            Fill(left, left + width, top + height);
        return best;
    }

    private void Fill(int left, int right, int depth)
    {
        var beyond = steps.FindLast(step => step.X <= right).Depth;
        var index = steps.FindIndex(step => step.X == left);
        steps.RemoveAll(step => step.X >= left && step.X <= right);
        steps.InsertRange(index, (left, depth), (right, beyond));
        UsedHeight = Math.Max(UsedHeight, depth);
    }
}
