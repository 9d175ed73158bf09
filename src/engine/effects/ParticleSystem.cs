/*
 * Keeps the particles in one flat list, ages them in LateUpdate and works out their look only when
 * they are drawn. Play arms a clock that starts at minus the delay; from then on LateUpdate moves
 * the living particles, and Emit adds new ones through Born. A particle stores what was drawn for
 * it at birth, from which Draw derives its size, angle and colour by age. Stored positions are the
 * world's under Style.InWorldSpace and the emitter's otherwise, and Born, Bounds and Draw must
 * agree on that.
 */
using System.Runtime.InteropServices;

namespace OrbitSnap.Engine;

/// <summary>Emits, moves and draws particles. It plays from the start whenever it is switched on, unless told not to.</summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> particles;
    private readonly SpriteFrame[] frames;
    private float clock;
    /// <summary>
    /// The fraction of a birth carried over to the next frame. At a Rate of 30 and 60 frames a
    /// second each frame adds 0.5, so every second frame bears one particle.
    /// </summary>
    private float owed;
    private bool burstIsDue;

    public ParticleSystem(ParticleStyle style)
    {
        (Style, Additive) = (style, style.Additive);
        frames = Array.ConvertAll(style.Sprites, Resources.Sprite);
        // Only a starting capacity, not a limit: a Rate of 20 with lives up to 1.5 seconds gives
        // 30 + 1. Taking the smaller time first keeps an infinite Duration out of the product.
        var mostEmittedAlive = (int)MathF.Ceiling(style.Rate * Math.Min(style.Life.Max, style.Duration)) + 1;
        particles = new List<Particle>(style.Burst + mostEmittedAlive);
    }

    public ParticleStyle Style { get; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Tints the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle's start colour is a random blend of <see cref="StartColor"/> and this.</summary>
    public Color? OtherStartColor { get; set; }

    /// <summary>
    /// True during the delay too, which keeps LateUpdate running until the first birth.
    /// </summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Has particles, or will have more.</summary>
    public bool IsAlive => IsEmitting || particles.Count > 0;

    public override Rect LocalBounds => Extent();

    /// <summary>
    /// World-space positions are already posed; the base would apply the owner's matrix a second
    /// time.
    /// </summary>
    public override Rect Bounds => Style.InWorldSpace ? Extent() : base.Bounds;

    /// <summary>Emits from the start, beginning in this frame; living particles go on.</summary>
    public void Play() => (IsEmitting, burstIsDue, clock, owed) = (true, true, -Style.Delay, 0);

    /// <summary>Ends the emission; living particles go on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    // Late, so that whoever took the effect this frame has placed and coloured it before its first particles are born.
    protected internal override void LateUpdate()
    {
        if (!IsAlive)
            return;
        var delta = Time.Delta;
        // Moves before emitting, so that newborn particles are first drawn at age 0, where they
        // were born.
        Move(delta);
        if (IsEmitting)
            Emit(delta);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Style.InWorldSpace)
            painter.UseWorldSpace();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            var frame = frames[particle.Frame];
            var size = frame.Size * (particle.Size * Style.SizeOverLife.At(age) / frame.Size.X);
            var rotation = particle.Rotation + particle.Spin * particle.Age;
            if (Style.Stretch > 0)
            {
                rotation = particle.Velocity.Angle();
                size.X *= 1 + Style.Stretch * particle.Velocity.Length();
            }

            // A negative cosine flips the sprite over. With a Flutter of 1 it is edge-on after
            // 0.25 seconds and upside down at full height after 0.5.
            if (particle.Flutter != 0)
                size.Y *= MathF.Cos(particle.Flutter * particle.Age * MathF.Tau);
            var color = particle.Color * Color.Lerp(Color.White, Style.EndTint, age);
            painter.Sprite(frame, particle.Position, size, rotation, color.WithAlpha(color.A * Style.AlphaOverLife.At(age)));
        }
    }

    private void Move(float delta)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        // Exponential, so that the loss does not depend on the frame rate: two half steps multiply
        // to the same factor as one whole step.
        var damping = Style.Drag > 0 ? MathF.Exp(-Style.Drag * delta) : 1;
        var living = 0;
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * damping - new Vector2(0, Style.Gravity * delta);
            particle.Position += particle.Velocity * delta;
            // Closes the gaps in place and keeps the drawing order. The write index never passes
            // the read index, so no unread particle is overwritten: of A, a dead B and C, C moves
            // to slot 1 and the count becomes 2.
            if (particle.Age < particle.Life)
                all[living++] = particle;
        }

        CollectionsMarshal.SetCount(particles, living);
    }

    private void Emit(float delta)
    {
        clock += delta;
        if (clock < 0)
            return;
        var rng = Rng.Effects;
        for (var i = 0; burstIsDue && i < Style.Burst; i++)
        {
            // Aims at the middle of equal slices: a Burst of 4 over 0 to 360 gives 45, 135, 225
            // and 315, and no two meet at the seam.
            var evenly = float.Lerp(Style.Direction.Min, Style.Direction.Max, (i + 0.5f) / Style.Burst);
            particles.Add(Born(rng, Style.Even ? evenly : Style.Direction.Draw(rng)));
        }

        for (owed += Style.Rate * delta; owed >= 1; owed--)
            particles.Add(Born(rng, Style.Direction.Draw(rng)));
        burstIsDue = false;
        // Tested after the births, so a style with no Rate still gets its burst and then stops.
        IsEmitting = Style.Rate > 0 && clock < Style.Duration;
    }

    private Particle Born(Rng rng, float degrees)
    {
        var direction = Mathf.Direction(degrees);
        var scatter = Style.Area * new Vector2(rng.Fraction() - 0.5f, rng.Fraction() - 0.5f);
        var particle = new Particle
        {
            Position = direction * Style.Radius.Draw(rng) + scatter,
            Velocity = direction * Style.Speed.Draw(rng),
            Life = Style.Life.Draw(rng),
            Size = Style.Size.Draw(rng),
            Rotation = Style.Rotation.Draw(rng),
            Spin = Style.Spin.Draw(rng),
            Flutter = Style.Flutter.Draw(rng),
            Color = rng.Pick(Style.Colors) * Color.Lerp(StartColor, OtherStartColor ?? StartColor, rng.Fraction()),
            Frame = rng.Range(0, frames.Length),
        };
        // Converted once, at birth, so later moves of the emitter leave the particle alone.
        // Velocity is transformed without the translation, and the size takes the scale here
        // because Draw no longer applies the owner's matrix.
        if (Style.InWorldSpace)
        {
            particle.Position = Vector2.Transform(particle.Position, Owner.Matrix);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, Owner.Matrix);
            particle.Size *= MathF.Abs(Owner.Scale.X);
        }

        return particle;
    }

    /// <summary>Around the living particles, with room for each to grow to twice its size.</summary>
    private Rect Extent()
    {
        if (particles.Count == 0)
            return default;
        var (min, max) = (particles[0].Position, particles[0].Position);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            min = Vector2.Min(min, particle.Position - new Vector2(particle.Size));
            max = Vector2.Max(max, particle.Position + new Vector2(particle.Size));
        }

        return Rect.Between(min, max);
    }

    /// <summary>
    /// A mutable value: change it in the list through a reference into the span, since the list's
    /// indexer returns a copy.
    /// </summary>
    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Flutter;
        public int Frame;
    }
}
