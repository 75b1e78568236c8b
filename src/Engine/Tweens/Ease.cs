/*
 * Names the easing curves and works them out. Only the in form of each family is stored; Evaluate
 * mirrors it for the out and in-out forms. It finds the family by the enum's number, so the enum
 * and InCurves must keep the same order.
 */
namespace Tovik.Engine.Tweens;

/// <summary>After <see cref="Linear"/>, each curve comes as in, out and in-out, in that order.</summary>
// csharpier-ignore
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    private static readonly Func<float, float>[] InCurves =
    [
        t => 1 - float.CosPi(t / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => MathF.Pow(2, 10 * t - 10),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => 1 - BounceOut(1 - t),
    ];

    public static float Evaluate(this Ease ease, float t)
    {
        // The ends are given exactly because not every formula meets them: the Expo one yields 2
        // to the power of -10 at 0, not 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);
        (int family, int form) = Math.DivRem((int)ease - 1, 3);
        // OutCubic is number 8, so 7 divided by 3 gives family 2, the cube, and form 1, out.
        Func<float, float> curve = InCurves[family];
        return form switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2,
        };
    }

    private static float BounceOut(float t)
    {
        float x = t * 2.75f;
        (float centre, float floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // The parabolas join without a jump: at x = 1 the first gives 1 and the second 0.25 +
        // 0.75.
        return (x - centre) * (x - centre) + floor;
    }
}
