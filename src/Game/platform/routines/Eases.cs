/*
 * Turns a tween's linear progress into the blend factor its setter receives, using stateless
 * formulas; Tween calls it for the steps before the last, which applies 1 directly.
 */
namespace Assets.Scripts.Platform;

/// <summary>The ease curves: each maps progress 0..1 to 0..1 (the back curves overshoot in between).</summary>
public static class Eases
{
    // The usual overshoot of the back curves, about 10 %.
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // Tween's delay tolerance can let progress start a hair below 0, which this clamp turns
        // into 0.
        t = Math.Clamp(t, 0f, 1f);
        // InBack at 0.5 gives about -0.088, so setters must accept values outside 0..1; the InOut
        // halves meet at 0.5.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - ((1f - t) * (1f - t)),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 3f) / 2f),
            Ease.InBack => ((BackOvershoot + 1f) * t * t * t) - (BackOvershoot * t * t),
            Ease.OutBack => 1f + ((BackOvershoot + 1f) * MathF.Pow(t - 1f, 3f)) + (BackOvershoot * MathF.Pow(t - 1f, 2f)),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
        };
    }
}
