/*
 * Keeps only what each particle was born with, and works out its position, size and opacity from
 * its age on the game clock. Extent and Draw both ask Place, so the bounds agree with what is
 * painted. OnFrame adds the trickle, asks for a repaint and drops the expired.
 */
namespace Poker.Platform;

/// <summary>Throws small sprites out from its object's centre: a burst whenever it is shown, then a steady trickle.</summary>
public sealed class Particles(params Sprite[] sprites) : Graphic
{
    readonly List<Particle> live = [];
    readonly BakedSprite?[] baked = new BakedSprite[sprites.Length];

    /// <summary>Its own sequence, so that decoration never changes what the game's seed deals out.</summary>
    readonly Random random = new(1);

    float owed;

    public int Burst { get; init; } = 24;
    public float PerSecond { get; init; }
    public float Speed { get; init; } = 160;
    public float Gravity { get; init; } = 120;
    public float Lifetime { get; init; } = 1.4f;
    public float ParticleSize { get; init; } = 18;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var velocity = new Vector2(cos, sin) * Speed * (0.35f + 0.65f * random.NextSingle());
            live.Add(new Particle(random.Next(sprites.Length), velocity, 0.5f + random.NextSingle() / 2, Runtime.Clock.Time));
        }
    }

    protected override void OnEnable()
    {
        live.Clear();
        Emit(Burst);
    }

    protected override void OnFrame()
    {
        // The cap keeps one long frame from owing more than a lifetime's worth. At 20 per second,
        // a frame of 0.08 s owes 1.6: one is emitted and 0.6 carries over.
        owed += PerSecond * Math.Min(Runtime.Clock.DeltaTime, Lifetime);
        Emit((int)owed);
        owed %= 1;
        // Asked before the expired go, so that the frame that drops the last particle still
        // repaints.
        if (live.Count > 0)
            Repaint();
        // Particles are added in order of birth and share one lifetime, so the oldest is first.
        while (live.Count > 0 && Runtime.Clock.Time - live[0].Born >= Lifetime)
            live.RemoveAt(0);
    }

    protected internal override SKRect Extent
    {
        get
        {
            var extent = SKRect.Empty;
            foreach (var particle in live)
            {
                var (shown, _) = Place(particle);
                extent = extent.IsEmpty ? shown : SKRect.Union(extent, shown);
            }
            return extent;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var fullSize = new SKSize(ParticleSize, ParticleSize);
        foreach (var particle in live)
        {
            var (shown, alpha) = Place(particle);
            // Particles of one look share a baked slot, as they differ only in the rectangle and
            // alpha.
            painter.DrawScaled(sprites[particle.Look], fullSize, shown, alpha, ref baked[particle.Look]);
        }
    }

    /// <summary>Where a particle is now, and how much of it shows.</summary>
    (SKRect Shown, float Alpha) Place(Particle particle)
    {
        // Capped, so that a particle not yet dropped rests at its end, where its alpha is 0.
        var age = Math.Min((float)(Runtime.Clock.Time - particle.Born), Lifetime);
        var life = age / Lifetime;
        var centre = particle.Velocity * Lifetime * Ease.Out(life) + new Vector2(0, Gravity * age * age / 2);
        // Grows from nothing to its own scale in the first sixth of its life, about 0.23 s of the
        // default 1.4.
        var half = ParticleSize * particle.Scale * Math.Min(1, life * 6) / 2;
        return (new SKRect(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half), 1 - life * life);
    }

    readonly record struct Particle(int Look, Vector2 Velocity, float Scale, double Born);
}
