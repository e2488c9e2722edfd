using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Views;

/// <summary>
/// A layer that draws a <see cref="ParticleBurst"/> over what lies under it. The burst's clock is a tween of the
/// owner's, so it runs on the frame time, stops with the owner's screen and ends hidden.
/// </summary>
public sealed class ParticleLayer : Widget
{
    private Tween? _clock;

    public ParticleLayer()
    {
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
        Enabled = false;
    }

    public ParticleBurst? Burst { get; private set; }

    /// <summary>Seconds since the burst began.</summary>
    public float Time { get; private set; }

    public bool IsPlaying => _clock is { IsPlaying: true };

    /// <summary>Starts the burst from its beginning, in place of any still running.</summary>
    public void Play(SceneObject owner, ParticleBurst burst)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(burst);
        Stop();
        Burst = burst;
        Time = 0f;
        _clock = owner.Loop.Tweens.Value(owner, 0f, burst.Duration, burst.Duration, seconds => Time = seconds)
            .SetEase(Ease.Linear)
            .OnComplete(() => Burst = null);
    }

    public void Stop()
    {
        _clock?.Kill();
        _clock = null;
        Burst = null;
    }

    public override void InternalRender(RenderContext context)
    {
        if (Burst is not { } burst)
        {
            return;
        }

        var bounds = ActualBounds;
        var origin = new Vector2(bounds.X, bounds.Y);
        foreach (var particle in burst.At(Time, new Vector2(bounds.Width, bounds.Height)))
        {
            var colour = particle.Color * particle.Alpha;
            var at = origin + particle.Position;
            if (particle.Shape == ParticleShape.Spark)
            {
                // A streak behind the spark, longer the faster it flies.
                var length = Math.Clamp(particle.Velocity.Length() * 0.045f, 6f, 28f);
                var back = new Vector2(MathF.Cos(particle.Angle), MathF.Sin(particle.Angle)) * length;
                context.DrawLine(at - back, length, particle.Angle, colour, particle.Size * 0.6f);
            }
            else
            {
                // A strip seen turning: its drawn length shrinks and grows as it spins.
                var length = particle.Size * (0.35f + (0.65f * MathF.Abs(MathF.Cos(particle.Angle * 1.7f))));
                var half = new Vector2(MathF.Cos(particle.Angle), MathF.Sin(particle.Angle)) * (length / 2f);
                context.DrawLine(at - half, length, particle.Angle, colour, particle.Size * 0.45f);
            }
        }
    }
}

/// <summary>
/// A glow behind a logo, with slow-turning rays: it fades in when shown, then turns and breathes for as long as
/// its screen lives. The glow is one soft disc drawn at the halo's size in the tint.
/// </summary>
public sealed class HaloView : Widget
{
    public const float FadeSeconds = 0.5f;

    /// <summary>How long one whole turn of the rays takes.</summary>
    public const float TurnSeconds = 14f;

    private const int Rays = 12;
    private const int GlowTexture = 128;

    private Texture2D? _glow;
    private Tween? _fade;
    private Tween? _turn;

    public HaloView()
    {
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
        Enabled = false;
    }

    /// <summary>Whether the halo is on; its widget's own visibility belongs to the scene object that holds it.</summary>
    public bool IsShown { get; private set; }

    public Color Tint { get; set; } = Color.Gold;

    /// <summary>0 hidden to 1 full.</summary>
    public float Strength { get; private set; }

    /// <summary>The rays' turn, in radians.</summary>
    public float Angle { get; private set; }

    public bool IsTurning => _turn is { IsPlaying: true };

    /// <summary>Shows the halo from nothing and keeps it turning until hidden or its owner goes.</summary>
    public void Show(SceneObject owner, Color tint)
    {
        ArgumentNullException.ThrowIfNull(owner);
        Hide();
        Tint = tint;
        IsShown = true;
        _fade = owner.Loop.Tweens.Value(owner, 0f, 1f, FadeSeconds, value => Strength = value).SetEase(Ease.OutSine);
        Turn(owner);
    }

    public void Hide()
    {
        _fade?.Kill();
        _turn?.Kill();
        (_fade, _turn) = (null, null);
        Strength = 0f;
        IsShown = false;
    }

    public override void InternalRender(RenderContext context)
    {
        if (!IsShown || Strength <= 0f)
        {
            return;
        }

        var bounds = ActualBounds;
        var centre = new Vector2(bounds.X + (bounds.Width / 2f), bounds.Y + (bounds.Height / 2f));
        var reach = Math.Min(bounds.Width, bounds.Height) / 2f;
        var breath = 1f + (0.05f * MathF.Sin(Angle * 6f));
        var glow = reach * 1.05f * breath;
        context.Draw(Glow(), new Rectangle((int)(centre.X - glow), (int)(centre.Y - glow), (int)(glow * 2f), (int)(glow * 2f)), Tint * (0.9f * Strength));
        var ray = Color.Lerp(Tint, Color.White, 0.5f) * (0.5f * Strength);
        for (var i = 0; i < Rays; i++)
        {
            var angle = Angle + (i * MathF.Tau / Rays);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var inner = reach * 0.4f;
            // Every other ray is shorter, as a sunburst's are.
            var length = ((i % 2 == 0 ? 1f : 0.8f) * reach * breath) - inner;
            context.DrawLine(centre + (direction * inner), length, angle, ray, reach * 0.05f);
        }
    }

    private void Turn(SceneObject owner)
    {
        var from = Angle;
        _turn = owner.Loop.Tweens.Value(owner, from, from + MathF.Tau, TurnSeconds, value => Angle = value % MathF.Tau)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                if (IsShown && !owner.IsDestroying && !owner.IsDestroyed)
                {
                    Turn(owner);
                }
            });
    }

    // Made on the first draw, when the graphics device exists; white, brightest at the centre, none at the rim.
    private Texture2D Glow()
    {
        if (_glow is not null)
        {
            return _glow;
        }

        var pixels = new Color[GlowTexture * GlowTexture];
        var half = GlowTexture / 2f;
        for (var y = 0; y < GlowTexture; y++)
        {
            for (var x = 0; x < GlowTexture; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(half)) / half;
                var fall = Math.Clamp(1f - distance, 0f, 1f);
                // Premultiplied, as the sprite batch blends.
                var alpha = (byte)MathF.Round(MathF.Pow(fall, 1.3f) * 255f);
                pixels[(y * GlowTexture) + x] = new Color(alpha, alpha, alpha, alpha);
            }
        }

        _glow = new Texture2D(MyraEnvironment.GraphicsDevice, GlowTexture, GlowTexture);
        _glow.SetData(pixels);
        return _glow;
    }
}
