/*
 * Maps a tween's time to its progress and keeps no state. Evaluate clamps the time and picks the
 * shape; Mirrored derives a family's three variants from the one curve that In holds for it.
 */
namespace Tuckaway.Engine;

public static class EaseEvaluator
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = 2.5949095f;
    private const float Period = 0.3f;
    private const float InOutPeriod = 0.45f;

    // Each family stands in Ease as In, Out, InOut; the last two are made by mirroring the first.
    private const int FamilySize = 3;

    /// <summary>The progress at a time from 0 to 1; other times are clamped.</summary>
    public static float Evaluate(Ease ease, float time)
    {
        float t = Math.Clamp(time, 0, 1);
        // The ends are returned as they are to be exact: InExpo's formula would give about 0.001
        // at 0. Unset and the flashes without an arm of their own get the smooth curve at the
        // bottom.
        return ease switch
        {
            _ when t is 0 or 1 => t,
            Ease.Linear => t,
            >= Ease.InSine and <= Ease.InOutBounce => Mirrored(ease, t),
            Ease.InOutFlash => 1 - MathF.Abs(3 * t % 2 - 1),
            _ => t * t * (3 - 2 * t),
        };
    }

    private static float Mirrored(Ease ease, float t)
    {
        // Relies on the order of Ease: InOutQuad comes 5 after InSine, so its variant is 2 and its
        // family InQuad.
        int variant = (ease - Ease.InSine) % FamilySize;
        var family = ease - variant;
        // OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375; InOutQuad at 0.75 gives 1 - 0.25 / 2 =
        // 0.875.
        return variant switch
        {
            0 => In(family, t, isHalf: false),
            1 => 1 - In(family, 1 - t, isHalf: false),
            _ => t < 0.5f ? In(family, 2 * t, isHalf: true) / 2 : 1 - In(family, 2 - 2 * t, isHalf: true) / 2,
        };
    }

    private static float In(Ease family, float t, bool isHalf) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / (isHalf ? InOutPeriod : Period)),
        Ease.InBack => t * t * (t + (isHalf ? InOutOvershoot : Overshoot) * (t - 1)),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// The parabolas must meet at 1: at x = 2 the second gives 0.25 + 0.75 and the third 0.0625 +
    /// 0.9375.
    /// </summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (centre, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + floor;
    }
}
