/*
 * Maps a tween's linear progress to an eased share that is 0 at the start and 1 at the end, with
 * several Out forms computed as their In form run backwards.
 */
namespace Lexigrove.Engine.Tweens;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, OutQuint, InBack, OutBack, OutBounce }

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 early on, to about -0.09 at t = 0.5, and OutBack pass 1 before it
    /// settles.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    // A fall that takes one unit of time, and three hops, each half as long as the one before.
    private static float Bounce(float time)
    {
        // Each piece is a parabola, lowest at top and back at 1 a reach to either side: time 1.5
        // gives 1 - 0.25 = 0.75, and time 2 gives 1.
        var (top, reach) = time switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - reach * reach + (time - top) * (time - top);
    }
}
