/*
 * Simulates short-lived sprites and draws them as one renderer. Enabling clears the list and calls
 * Play, which emits the burst and sets how long the steady flow lasts. OnAnimate then ages and
 * moves the living particles in Advance, emits what the rate owes and may destroy the node.
 * Positions are kept in the node's art space, so particles follow the node unless WayBack supplies
 * a shift against its movement. Draw only reads this state.
 */
using System.Runtime.InteropServices;

namespace Ivra.Engine;

/// <summary>Gives off particles, in the world or on a canvas. It plays whenever it is enabled.</summary>
public sealed class ParticleEmitter : Renderer
{
    const int MostParticles = 512;

    // Not the game's source: adding a sparkle must not change a seeded run.
    static readonly Random chance = new(0);

    readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds of steady flow still to come, and the fraction of a particle that the rate has
    /// earned but not yet emitted.
    /// </summary>
    float secondsLeft, owed;
    /// <summary>
    /// NaN from enabling until WayBack first runs, which then reports no movement.
    /// </summary>
    Vector2 lastPosition;

    public ParticleEmitter() => Layer = SortingLayer.Effects;

    public required ParticleStyle Style { get; set; }
    public bool Unscaled { get; set; }

    /// <summary>The node is destroyed when the last particle has gone.</summary>
    public bool DestroysNode { get; init; }

    public int Count => particles.Count;
    public bool IsPlaying => secondsLeft > 0 || particles.Count > 0;

    public override Rect Bounds
    {
        get
        {
            var (bounds, scale) = (default(Rect), 0f);
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
                (bounds, scale) = (bounds.Union(new(particle.Position, particle.Position)), MathF.Max(scale, particle.Scale));
            // One margin serves every particle at any rotation: the sprite's reach from its pivot
            // at the largest scale. Corners at (-8, -8) and (8, 8) reach about 11.3.
            var sprite = Style.Sprite.Bounds;
            return bounds.Grown(Vector2.Max(-sprite.Min, sprite.Max).Length() * scale * MathF.Max(Style.EndScale, 1));
        }
    }

    /// <summary>
    /// Without a rate the flow lasts zero seconds, so a lone burst stops playing once its particles
    /// die, despite the endless default duration.
    /// </summary>
    public void Play()
    {
        (secondsLeft, owed) = (Style.Rate > 0 ? Style.Duration : 0, 0);
        Emit(Style.Burst);
    }

    /// <summary>Gives off no more; the particles in the air live on.</summary>
    public void Stop() => secondsLeft = 0;

    public void Emit(int count)
    {
        // When the list is full, the rest of the count is dropped.
        for (; count > 0 && particles.Count < MostParticles; count--)
        {
            // A direction of 90 with a spread of 60 gives headings from 60 to 120; y is negated
            // below because art space points down. The square root spreads starts evenly over the
            // disc: a quarter fall within half the radius.
            var heading = Maths.Direction(Style.Direction + Style.Spread * Centred());
            particles.Add(new()
            {
                Position = Style.Area * new Vector2(Centred(), Centred())
                    + Maths.Direction(360 * Centred()) * Style.Radius * MathF.Sqrt(chance.NextSingle()),
                Velocity = new Vector2(heading.X, -heading.Y) * Pick(Style.Speed),
                Life = Pick(Style.Life),
                Scale = Pick(Style.Scale),
                Rotation = Pick(Style.Rotation),
                Spin = Pick(Style.Spin),
                Color = Style.Colors[chance.Next(Style.Colors.Count)],
            });
        }
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = particle.Age / particle.Life;
            var angle = Style.FacesMotion ? particle.Velocity.Angle() : -particle.Rotation - particle.Spin * particle.Age;
            var placed = Maths.Transform(particle.Position, angle, new(particle.Scale * Maths.Lerp(1, Style.EndScale, progress)));
            // Squared, so that a particle keeps its colour for most of its life.
            var color = particle.Color * Color.Lerp(Color.White, Style.EndColor, progress * progress) * Color;
            // With no fade-in this test is false even at progress 0, so nothing is divided by
            // zero.
            var opacity = progress < Style.FadeIn ? progress / Style.FadeIn : 1;
            list.Sprite(Style.Sprite, placed * toScreen, Paint with { Tint = color.Faded(opacity) });
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        particles.Clear();
        lastPosition = new(float.NaN);
        Play();
    }

    protected internal override void OnAnimate()
    {
        var seconds = Unscaled ? Time.UnscaledDelta : Time.Delta;
        // Old particles move before new ones are emitted, so a new one is first drawn where it
        // started, at age 0.
        Advance(seconds, Style.LeavesTrail ? WayBack() : default);

        // Only the part of the frame within the duration counts. At 90 a second, a frame of 1/60 s
        // earns 1.5: one particle now, 0.5 carried over, and two in the next frame.
        owed += Style.Rate * Math.Clamp(secondsLeft, 0, seconds);
        secondsLeft -= seconds;
        Emit((int)owed);
        owed %= 1;
        // Checked after emitting, so that particles born in this frame keep the node. An endless
        // flow ends only through Stop.
        if (DestroysNode && !IsPlaying)
            Node.Destroy();
    }

    void Advance(float seconds, Vector2 shift)
    {
        // Survivors are packed to the front in their order. The write index never passes the
        // particle being read, so none is lost.
        var kept = 0;
        // Exponential, so two half-second steps damp as much as one whole second.
        var damping = MathF.Exp(-Style.Drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * damping + new Vector2(0, Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds + shift;
            if (particle.Age < particle.Life)
                all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    /// <summary>In art space, to where the node was last frame. A pooled node is placed only after it is enabled.</summary>
    Vector2 WayBack()
    {
        var moved = Node.DrawPosition - lastPosition;
        lastPosition = Node.DrawPosition;
        return float.IsNaN(moved.X) ? default : ToArt(Node.ToLocal(Node.Position - moved));
    }

    static float Centred() => chance.NextSingle() - 0.5f;

    static float Pick(Between range) => Maths.Lerp(range.Min, range.Max, chance.NextSingle());

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Rotation, Spin;
        public Color Color;
    }
}
