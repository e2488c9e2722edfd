using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// Makes and advances tweens: fades of a widget's opacity, scales, moves, colours, numbers and counters.
/// Tweens run after the routines each frame. A tween keeps running while its object is inactive.
/// </summary>
public sealed class TweenEngine
{
    /// <summary>The ease of a tween that names none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly FrameLoop _loop;
    private readonly List<Tween> _tweens = [];

    internal TweenEngine(FrameLoop loop)
    {
        _loop = loop;
    }

    /// <summary>The tweens still playing.</summary>
    public int Count => _tweens.Count(tween => tween.IsPlaying);

    /// <summary>A number from one value to another, handed to the setter each frame.</summary>
    public Tween Value(SceneObject? owner, float from, float to, float duration, Action<float> setter)
    {
        ArgumentNullException.ThrowIfNull(setter);
        return Add(owner, duration, null, progress => setter(MathHelper.Lerp(from, to, progress)));
    }

    /// <summary>A whole number counted from one value to another (a label counting up); the setter sees each new number once.</summary>
    public Tween Counter(SceneObject? owner, int from, int to, float duration, Action<int> setter)
    {
        ArgumentNullException.ThrowIfNull(setter);
        int? shown = null;
        return Add(owner, duration, null, progress =>
        {
            var value = (int)Math.Round(from + ((double)to - from) * progress, MidpointRounding.AwayFromZero);
            if (value != shown)
            {
                shown = value;
                setter(value);
            }
        });
    }

    public Tween Color(SceneObject? owner, Color from, Color to, float duration, Action<Color> setter)
    {
        ArgumentNullException.ThrowIfNull(setter);
        return Add(owner, duration, null, progress => setter(Microsoft.Xna.Framework.Color.Lerp(from, to, Math.Clamp(progress, 0f, 1f))));
    }

    /// <summary>The target's widget opacity, from its value when the tween begins.</summary>
    public Tween Fade(SceneObject target, float to, float duration)
    {
        var widget = WidgetOf(target);
        var from = 0f;
        return Add(target, duration, () => from = widget.Opacity, progress => widget.Opacity = Math.Clamp(MathHelper.Lerp(from, to, progress), 0f, 1f));
    }

    public Tween Fade(CanvasGroup group, float to, float duration) => Fade(group.SceneObject, to, duration);

    /// <summary>Activates the group's object, makes it transparent and fades it in.</summary>
    public Tween FadeIn(CanvasGroup group, float duration)
    {
        group.SceneObject.SetActive(true);
        group.Alpha = 0f;
        return Fade(group, 1f, duration);
    }

    /// <summary>Fades the group out and deactivates its object at the end.</summary>
    public Tween FadeOut(CanvasGroup group, float duration)
    {
        var target = group.SceneObject;
        return Fade(group, 0f, duration).Finally(() => target.SetActive(false));
    }

    /// <summary>The target's widget scale (about its transform origin), from its value when the tween begins.</summary>
    public Tween Scale(SceneObject target, Vector2 to, float duration)
    {
        var widget = WidgetOf(target);
        var from = Vector2.One;
        return Add(target, duration, () => from = widget.Scale, progress => widget.Scale = Vector2.Lerp(from, to, progress));
    }

    public Tween Scale(SceneObject target, float to, float duration) => Scale(target, new Vector2(to), duration);

    /// <summary>The target's widget position (its Left and Top), from where it is when the tween begins.</summary>
    public Tween Move(SceneObject target, Point to, float duration)
    {
        var widget = WidgetOf(target);
        var from = Point.Zero;
        return Add(target, duration, () => from = new Point(widget.Left, widget.Top), progress =>
        {
            widget.Left = (int)MathF.Round(MathHelper.Lerp(from.X, to.X, progress));
            widget.Top = (int)MathF.Round(MathHelper.Lerp(from.Y, to.Y, progress));
        });
    }

    /// <summary>Kills the owner's tweens (completing them first when asked); returns how many were playing.</summary>
    public int Kill(SceneObject owner, bool complete = false)
    {
        var killed = 0;
        foreach (var tween in _tweens.ToArray())
        {
            if (tween.Owner == owner && tween.IsPlaying)
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    internal void Step()
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner is { IsDestroying: true })
            {
                // Its object goes at the end of this frame; the tween goes with it, unfinished.
                tween.Kill();
                continue;
            }

            tween.Advance(_loop.Time, _loop.Report);
        }

        _tweens.RemoveAll(tween => tween.IsDone);
    }

    private Tween Add(SceneObject? owner, float duration, Action? begin, Action<float> apply)
    {
        if (owner is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"'{owner.Name}' has been destroyed and cannot be tweened.");
        }

        _loop.CheckThread("a tween");
        var tween = new Tween(owner, duration, begin, apply, _loop.Time.FrameCount);
        _tweens.Add(tween);
        return tween;
    }

    private static Widget WidgetOf(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.Widget ?? throw new InvalidOperationException($"'{target.Name}' has no widget to tween.");
    }
}
