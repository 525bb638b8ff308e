/*
 * Turns a linear share of time into an eased one, building the in-out and overshooting curves from
 * two shared helpers.
 */
namespace Pedalforge.Engine.Tweens;

/// <summary>The standard easing curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The two guards come first so that each curve starts at exactly 0 and ends at exactly 1;
    /// InOutExpo's formula alone would give about 0.0005 at 0.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => InOut(t, static x => x * x * x),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutExpo => InOut(t, static x => MathF.Pow(2, 10 * x - 10)),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => InOut(t, static x => Back(x, Overshoot * 1.525f)),
        _ => t,
    };

    /// <summary>
    /// Negative until t reaches overshoot / (overshoot + 1), about 0.63 for 1.70158, so results can
    /// leave 0 to 1.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// The second half mirrors the first: cubed, 0.75 gives 1 - 0.125 / 2 = 0.9375.
    /// </summary>
    private static float InOut(float t, Func<float, float> easeIn) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
