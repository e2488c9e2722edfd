#pragma warning disable RS0030 // particles are decoration: their own seeded source keeps the league's draws untouched
using Microsoft.Xna.Framework;

namespace Assets.Scripts.UI.Views;

/// <summary>How a particle is drawn: a spinning paper strip, or a short spark streaked along its flight.</summary>
public enum ParticleShape
{
    Confetti,
    Spark,
}

/// <summary>One particle where it stands at a moment: its place in the layer, its angle and how opaque it is.</summary>
public readonly record struct ParticleState(Vector2 Position, Vector2 Velocity, float Angle, float Size, Color Color, float Alpha, ParticleShape Shape);

/// <summary>
/// A celebration's particles, worked out from the time alone: each particle leaves its start after its delay and
/// flies on a ballistic path, fading over the last part of its life. Nothing is stepped, so any moment can be
/// drawn (or tested) on its own, and a seed gives the same burst every time. Places are in the layer's pixels,
/// starts are given as fractions of the layer's size.
/// </summary>
public sealed class ParticleBurst
{
    // The share of its life over which a particle fades out.
    private const float FadeShare = 0.3f;

    private readonly Particle[] _particles;

    private ParticleBurst(Particle[] particles, Vector2 gravity)
    {
        _particles = particles;
        Gravity = gravity;
        Duration = particles.Length == 0 ? 0f : particles.Max(particle => particle.Delay + particle.Life);
    }

    /// <summary>Seconds until the last particle is gone.</summary>
    public float Duration { get; }

    public int Count => _particles.Length;

    /// <summary>Pixels per second squared, pulling every particle the same way.</summary>
    public Vector2 Gravity { get; }

    /// <summary>Paper strips in the given colours, let go across the top of the layer and falling through it with a flutter.</summary>
    public static ParticleBurst Confetti(int seed, int count, IReadOnlyList<Color> colours)
    {
        ArgumentNullException.ThrowIfNull(colours);
        ArgumentOutOfRangeException.ThrowIfZero(colours.Count, nameof(colours));
        var random = new Random(seed);
        var particles = new Particle[Math.Max(0, count)];
        for (var i = 0; i < particles.Length; i++)
        {
            particles[i] = new Particle(
                new Vector2(Next(random, 0.02f, 0.98f), Next(random, -0.15f, 0.1f)),
                Vector2.Zero,
                new Vector2(Next(random, -70f, 70f), Next(random, -80f, 30f)),
                Next(random, 0f, MathF.Tau),
                Next(random, -9f, 9f),
                Next(random, 10f, 20f),
                colours[random.Next(colours.Count)],
                Next(random, 0f, 0.9f),
                Next(random, 1.8f, 2.8f),
                ParticleShape.Confetti);
        }

        return new ParticleBurst(particles, new Vector2(0f, 180f));
    }

    /// <summary>Sparks shot out in every direction from a ring round the layer's centre (the rim of what they frame), falling back as they slow.</summary>
    public static ParticleBurst Burst(int seed, int count, IReadOnlyList<Color> colours, float ringRadius = 0f)
    {
        ArgumentNullException.ThrowIfNull(colours);
        ArgumentOutOfRangeException.ThrowIfZero(colours.Count, nameof(colours));
        var random = new Random(seed);
        var particles = new Particle[Math.Max(0, count)];
        for (var i = 0; i < particles.Length; i++)
        {
            var direction = Next(random, 0f, MathF.Tau);
            var speed = Next(random, 220f, 560f);
            var outward = new Vector2(MathF.Cos(direction), MathF.Sin(direction));
            particles[i] = new Particle(
                new Vector2(0.5f),
                outward * ringRadius,
                outward * speed,
                direction,
                0f,
                Next(random, 5f, 9f),
                colours[random.Next(colours.Count)],
                Next(random, 0f, 0.25f),
                Next(random, 0.9f, 1.5f),
                ParticleShape.Spark);
        }

        return new ParticleBurst(particles, new Vector2(0f, 320f));
    }

    /// <summary>The particles on show at the time, in a layer of the size; none before its start or after the end.</summary>
    public IEnumerable<ParticleState> At(float seconds, Vector2 layerSize)
    {
        foreach (var particle in _particles)
        {
            var age = seconds - particle.Delay;
            if (age < 0f || age >= particle.Life || seconds >= Duration)
            {
                continue;
            }

            var start = (particle.Start * layerSize) + particle.Offset;
            var position = start + (particle.Velocity * age) + (0.5f * age * age * Gravity);
            var velocity = particle.Velocity + (Gravity * age);
            var angle = particle.Shape == ParticleShape.Spark ? MathF.Atan2(velocity.Y, velocity.X) : particle.Angle + (particle.Spin * age);
            if (particle.Shape == ParticleShape.Confetti)
            {
                // Paper flutters from side to side as it falls.
                position.X += MathF.Sin((age * 5f) + particle.Angle) * 14f;
            }

            var left = (particle.Life - age) / (particle.Life * FadeShare);
            yield return new ParticleState(position, velocity, angle, particle.Size, particle.Color, Math.Clamp(left, 0f, 1f), particle.Shape);
        }
    }

    private static float Next(Random random, float from, float to) => from + ((float)random.NextDouble() * (to - from));

    private readonly record struct Particle(Vector2 Start, Vector2 Offset, Vector2 Velocity, float Angle, float Spin, float Size, Color Color, float Delay, float Life, ParticleShape Shape);
}
