/*
 * Turns linear progress between two keys into shaped progress, without holding any state.
 * Curve.Evaluate passes the segment's fraction and the earlier key's ease, then interpolates with
 * the result. Evaluate sanitises the input and picks a formula, handing the piecewise bounce to a
 * helper.
 */
namespace Zanvori.Engine.Animation;

/// <summary>Easing curves: progress 0..1 in, eased progress out (0 at 0 and 1 at 1; Back and Elastic overshoot in between).</summary>
public static class Easing
{
    public static float Evaluate(Ease ease, float t)
    {
        // Math.Clamp passes NaN through, so it needs its own check.
        if (float.IsNaN(t))
        {
            return 0f;
        }
        t = Math.Clamp(t, 0f, 1f);
        // Sets the depth of the pull-back: InBack dips to about -0.1 near t = 0.42.
        const float back = 1.70158f;
        // The exponentials never quite reach their ends (InExpo would give 2^-10 at 0), so those
        // are pinned; unlisted values run linearly.
        return ease switch
        {
            Ease.Step => t >= 1f ? 1f : 0f,
            Ease.SmoothStep => t * t * (3f - 2f * t),
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InExpo => t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.InBack => (back + 1f) * t * t * t - back * t * t,
            Ease.OutBack => 1f + (back + 1f) * MathF.Pow(t - 1f, 3f) + back * MathF.Pow(t - 1f, 2f),
            Ease.OutBounce => OutBounce(t),
            Ease.OutElastic => t is <= 0f or >= 1f ? t : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f,
            _ => t,
        };
    }

    private static float OutBounce(float t)
    {
        // Equals d squared, so the first parabola reaches exactly 1 at t = 1/d.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }
        if (t < 2f / d)
        {
            // Centres the parabola between 1/d and 2/d; at either edge 0.25 + 0.75 = 1, so the
            // arcs join.
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
