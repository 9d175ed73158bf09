/*
 * Moves an object along a line through or near given points, with its speed set by the ease and
 * not by how far apart the points lie. Begin turns the points into samples and adds up the
 * distance to each; Show turns eased progress into a distance and looks up the place there. Begin
 * has to come first, which Tween.Seek sees to.
 */
namespace OrbitSnap.Engine;

public enum PathShape
{
    /// <summary>Straight from point to point.</summary>
    Straight,

    /// <summary>A curve through every point.</summary>
    Smooth,

    /// <summary>A curve from the first point to the last that the others only pull at.</summary>
    Bezier,
}

internal sealed class PathTween(SceneObject mover, Vector3[] waypoints, PathShape shape, float duration) : Tween(mover, duration)
{
    private const int SamplesPerSegment = 12;

    /// <summary>
    /// The two arrays run in parallel: an entry of distances is the length of the path from the
    /// first sample to that one, so they never decrease.
    /// </summary>
    private Vector3[] samples = [];
    private float[] distances = [];

    private protected override void Begin()
    {
        // A lone waypoint gets the current position before it even if the object is already there,
        // so that there are two points to move between.
        Vector3[] points = waypoints.Length > 1 && waypoints[0].Near(mover.Position) ? waypoints : [mover.Position, .. waypoints];
        samples = shape == PathShape.Straight ? points : Sample(points);
        distances = new float[samples.Length];
        // Depth is left out, so a change in Z does not slow the movement across the screen plane.
        for (var i = 1; i < samples.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(samples[i - 1].XY(), samples[i].XY());
    }

    private protected override void Show(float time, bool withCallbacks)
    {
        var progress = EasedProgress(time);
        var distance = progress * distances[^1];
        // For distances of 0, 3 and 7 and a progress of 0.5, the distance is 3.5: next becomes 2,
        // and the place is an eighth of the way from sample 1 to sample 2.
        var next = 1;
        while (next < samples.Length - 1 && distances[next] < distance)
            next++;
        // An ease that overshoots 1 holds at the last sample, as the path does not go on beyond
        // it.
        mover.Position = progress >= 1
            ? samples[^1]
            : Vector3.Lerp(samples[next - 1], samples[next], Mathf.InverseLerp(distances[next - 1], distances[next], distance));
    }

    private Vector3[] Sample(Vector3[] points)
    {
        var result = new Vector3[(points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 0; i < result.Length - 1; i++)
        {
            result[i] = shape == PathShape.Bezier
                ? Bezier(points, i / (result.Length - 1f))
                : CatmullRom(points, i / SamplesPerSegment, i % SamplesPerSegment / (float)SamplesPerSegment);
        }

        // Set directly, since the last point begins no segment and CatmullRom would look for a
        // point after it.
        result[^1] = points[^1];
        return result;
    }

    /// <summary>
    /// Blends the curve without its last point and the curve without its first, down to single
    /// points; it needs at least one.
    /// </summary>
    private static Vector3 Bezier(ReadOnlySpan<Vector3> points, float t) =>
        points.Length == 1 ? points[0] : Vector3.Lerp(Bezier(points[..^1], t), Bezier(points[1..], t), t);

    /// <summary>
    /// As a cubic Bezier whose inner points follow the neighbours' direction, so that segments join
    /// without a corner. At either end of the path the missing neighbour is the end point itself.
    /// </summary>
    private static Vector3 CatmullRom(Vector3[] points, int segment, float t)
    {
        var (before, from) = (points[Math.Max(segment - 1, 0)], points[segment]);
        var (to, after) = (points[segment + 1], points[Math.Min(segment + 2, points.Length - 1)]);
        return Bezier([from, from + (to - before) / 6, to - (after - from) / 6, to], t);
    }
}
