/*
 * Advances the enabled discs by one frame: each falls, then overlapping pairs are pushed apart and
 * exchange momentum. Step works on Disc copies of the positions and writes them back to the owners
 * last, while velocities change directly on the bodies. Colliders and bodies enlist themselves
 * when enabled; Boxes serves ray casts and plays no part in Step.
 */
using System.Runtime.InteropServices;

namespace OrbitSnap.Engine;

/// <summary>The running colliders and bodies. Bodies move once a frame, to fall as smoothly as the display runs.</summary>
internal sealed class PhysicsSpace
{
    private const float Restitution = 0.3f;

    private readonly List<Disc> discs = [];

    public List<BoxCollider> Boxes { get; } = [];

    public List<CircleBody> Bodies { get; } = [];

    public void Step(float delta)
    {
        if (Bodies.Count == 0 || delta <= 0)
            return;
        foreach (var body in Bodies)
        {
            body.Velocity -= new Vector2(0, Physics.Gravity * body.GravityScale * delta);
            discs.Add(new Disc(body, body.Owner.Position.XY() + body.Velocity * delta, body.Radius * body.Owner.Scale.X));
        }

        // The span lets Collide change the discs in place; the list must not grow while it is in
        // use.
        var all = CollectionsMarshal.AsSpan(discs);
        for (var i = 0; i < all.Length; i++)
        {
            for (var j = i + 1; j < all.Length; j++)
            {
                var reach = all[i].Radius + all[j].Radius;
                if (Vector2.DistanceSquared(all[i].Center, all[j].Center) < reach * reach)
                    Collide(ref all[i], ref all[j]);
            }
        }

        foreach (var (body, center, _) in all)
            body.Owner.Position = center.WithZ(body.Owner.Position.Z);
        discs.Clear();
    }

    private static void Collide(ref Disc a, ref Disc b)
    {
        var distance = Vector2.Distance(a.Center, b.Center);
        // Coinciding centres give no direction, so UnitX avoids dividing by zero.
        var normal = distance > Mathf.Tolerance ? (b.Center - a.Center) / distance : Vector2.UnitX;
        // The lighter disc yields more: masses 1 and 3 give a 0.75.
        var shareOfA = b.Body.Mass / (a.Body.Mass + b.Body.Mass);
        var overlap = normal * (a.Radius + b.Radius - distance);
        a.Center -= overlap * shareOfA;
        b.Center += overlap * (1 - shareOfA);

        // Zero for discs already parting, so they are separated without a kick.
        var closing = Math.Max(0, Vector2.Dot(a.Body.Velocity - b.Body.Velocity, normal));
        // Closing at 2 gives a kick of 2.6, so they part at 0.6.
        var kick = normal * (closing * (1 + Restitution));
        a.Body.Velocity -= kick * shareOfA;
        b.Body.Velocity += kick * (1 - shareOfA);
    }

    private record struct Disc(CircleBody Body, Vector2 Center, float Radius);
}
