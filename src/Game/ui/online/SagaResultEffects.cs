using System.Globalization;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The saga result panel's victory burst: small coloured squares thrown up from the top middle of the widget, falling
/// back under gravity and fading out over <see cref="Duration"/>. The widget draws nothing while stopped; the owner
/// moves <see cref="Time"/> on (a tween, so the frame loop keeps drawing while it plays).
/// </summary>
public sealed class VictoryParticles : Widget
{
    public const float Duration = 2.4f;
    public const int Count = 60;
    public const float Gravity = 900f;
    private const int Size = 10;

    private static readonly Color[] Palette =
    [
        new(0xD9, 0xA4, 0x2B), new(0x3F, 0xA3, 0x56), new(0x3B, 0x7D, 0xD8), new(0xD8, 0x48, 0x3B), Color.White,
    ];

    private readonly RoundedBrush[] _brushes = [.. Palette.Select(colour => new RoundedBrush(colour, Size / 2))];
    private IReadOnlyList<Particle> _particles = [];

    /// <summary>One square: where it is thrown to at the start, and its colour's index.</summary>
    public readonly record struct Particle(float VelocityX, float VelocityY, int ColourIndex)
    {
        /// <summary>The offset from the origin after the time, in pixels (y grows downwards).</summary>
        public Vector2 OffsetAt(float time) => new(VelocityX * time, (VelocityY * time) + (0.5f * Gravity * time * time));
    }

    /// <summary>Whether the burst is playing: false before the first play and after <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the burst started.</summary>
    public float Time { get; set; }

    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>The throws of a burst: every square upwards, spread to both sides, drawn from the seed.</summary>
    public static IReadOnlyList<Particle> Burst(int seed, int count = Count)
    {
        var draws = new Random(seed);
        var list = new List<Particle>(count);
        for (var i = 0; i < count; i++)
        {
            var angle = MathHelper.ToRadians(-150 + (120 * (float)draws.NextDouble()));
            var speed = 380 + (420 * (float)draws.NextDouble());
            list.Add(new Particle(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed, draws.Next(Palette.Length)));
        }

        return list;
    }

    /// <summary>Opacity of the squares: whole for the first half of the burst, then fading to none at its end.</summary>
    public static float OpacityAt(float time) => time <= Duration / 2 ? 1f : Math.Clamp(2f * (Duration - time) / Duration, 0f, 1f);

    public void Start(int seed)
    {
        _particles = Burst(seed);
        Time = 0;
        IsPlaying = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
    }

    public override void InternalRender(RenderContext context)
    {
        base.InternalRender(context);
        var opacity = OpacityAt(Time);
        if (!IsPlaying || opacity <= 0)
        {
            return;
        }

        var bounds = ActualBounds;
        var origin = new Vector2(bounds.X + (bounds.Width / 2f), bounds.Y + (bounds.Height / 3f));
        foreach (var particle in _particles)
        {
            var at = origin + particle.OffsetAt(Time);
            var square = new Rectangle((int)at.X, (int)at.Y, Size, Size);
            if (bounds.Contains(square.Center))
            {
                _brushes[particle.ColourIndex].Draw(context, square, Color.White * opacity);
            }
        }
    }
}

/// <summary>The reward's "+N" while it counts in: the digits still to settle show other digits, settling from the left.</summary>
public static class ScrambledNumber
{
    public const float Duration = 3f;

    /// <summary>The text at a progress from 0 to 1; at 1 (and past it) the text itself. Anything but a digit is kept.</summary>
    public static string At(string text, float progress, Random draws)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(draws);
        var digits = text.Count(char.IsAsciiDigit);
        var settled = progress >= 1 ? digits : (int)(Math.Clamp(progress, 0, 1) * digits);
        var chars = text.ToCharArray();
        var seen = 0;
        for (var i = 0; i < chars.Length; i++)
        {
            if (!char.IsAsciiDigit(chars[i]))
            {
                continue;
            }

            if (seen++ >= settled)
            {
                chars[i] = (char)('0' + draws.Next(10));
            }
        }

        return new string(chars);
    }

    /// <summary>The reward as the money row writes it.</summary>
    public static string RewardText(int reward) => "+" + reward.ToString(CultureInfo.InvariantCulture);
}
