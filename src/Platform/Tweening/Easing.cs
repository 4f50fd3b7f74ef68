/*
 * Turns a share of time into a share of movement, with both ends pinned before a curve is chosen.
 */
namespace Rustfall.Platform;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Pinning matters at the end: Step leaves 0 only there, and OutElastic's formula would miss 1
    /// by about 0.0005.
    /// </summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t >= 1 => 1,
            _ when t <= 0 => 0,
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(1 - t),
            Ease.InOutBack => t < 0.5f ? Back(2 * t) / 2 : 1 - Back(2 - 2 * t) / 2,
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.Step => 0,
            _ => t,
        };

    /// <summary>
    /// Below 0 until t is about 0.63; at 0.5 it gives about -0.088.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float Bounce(float t)
    {
        // The four parabolas meet at height 1; t = 0.5 scales to 1.375, giving 0.125 * 0.125 +
        // 0.75 = 0.765625.
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var away = t * 2.75f - centre;
        return away * away + floor;
    }
}
