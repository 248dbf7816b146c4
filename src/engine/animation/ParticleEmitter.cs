/*
 * Keeps a list of short-lived particles in the object's own coordinates. Play emits the burst and
 * turns the stream on; each update then emits what the stream owes, moves every particle and
 * removes the expired ones, and Draw works out size and turn from age alone. Randomness comes from
 * Rng.Cosmetic, so emitting does not disturb the numbers that the rules draw.
 */
using System.Runtime.InteropServices;

namespace Quorvin.Engine.Animation;

/// <summary>Throws small pictures out of its object's rectangle: a burst when played, a steady stream, or both.</summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> particles = [];
    private bool streaming;
    /// <summary>
    /// The fraction of a particle carried to the next frame. At 90 a second and 60 frames a second,
    /// 1.5 is owed: one leaves and 0.5 stays, then 2 are owed and both leave.
    /// </summary>
    private float owed;

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public int Burst { get; init; }

    public float PerSecond { get; init; }

    public bool PlaysOnEnable { get; set; } = true;

    public float Size { get; init; } = 40;

    public (float Min, float Max) Lifetime { get; init; } = (0.7f, 1.2f);

    public (float Min, float Max) Speed { get; init; } = (200, 600);

    /// <summary>The directions they leave in: degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    public void Play()
    {
        streaming = PerSecond > 0;
        Emit(Burst);
    }

    /// <summary>Ends the stream; those in the air fly on.</summary>
    public void Stop() => streaming = false;

    public void Emit(int count)
    {
        var (random, area) = (Rng.Cosmetic, Transform.Rect);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(random.Range(Angle.Min, Angle.Max)));
            particles.Add(new Particle
            {
                Sprite = random.Pick(Sprites),
                Color = random.Pick(Colors),
                Position = area.Min + (area.Size * new Vector2(random.NextSingle(), random.NextSingle())),
                Velocity = new Vector2(cos, sin) * random.Range(Speed.Min, Speed.Max),
                Scale = random.Range(0.6f, 1),
                Spin = float.DegreesToRadians(random.Range(-Spin, Spin)),
                Lifetime = random.Range(Lifetime.Min, Lifetime.Max),
            });
        }
    }

    internal override void Draw(in Brush brush)
    {
        var area = Rect.Around(Vector2.Zero, new Vector2(Size));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            // Grows to full size over the first eighth of its life and shrinks over the last
            // third: at 0.05 the factor is 0.4, at 0.9 it is 0.3. A new particle has age 0 and so
            // no size yet.
            var scale = particle.Scale * Math.Min(1, Math.Min(life * 8, (1 - life) * 3));
            // The order matters: scaling and turning happen about the particle's own centre, and
            // only then is it moved into place.
            var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(particle.Spin * particle.Age) * Matrix3x2.CreateTranslation(particle.Position);
            (brush with { ToPixels = placement * brush.ToPixels }).Scatter(particle.Sprite, area, particle.Color.WithAlpha(particle.Color.A * Alpha));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        // Particles in the air vanish at once, unlike after Stop.
        streaming = false;
        particles.Clear();
    }

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        owed += streaming ? PerSecond * delta : 0;
        // Emitting comes before the span below is taken, because adding to the list could replace
        // the array under it.
        Emit((int)owed);
        owed %= 1;
        // Particle is a struct, so it is changed by reference in the list's own array; a plain
        // loop would yield copies.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            // Up is positive, so gravity is subtracted. The exponential makes the slowing by drag
            // alone independent of the frame rate: with a drag of 2, half a second leaves about
            // 37% of the speed, in one step or in many.
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * delta)) * MathF.Exp(-Drag * delta);
            particle.Position += particle.Velocity * delta;
        }

        // Removing at the full lifetime keeps the life fraction in Draw below 1, where the scale
        // would otherwise turn negative.
        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Scale;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
