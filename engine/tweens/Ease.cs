/*
 * Turns a tween's progress into eased progress. At picks the curve, and many of the Out and InOut
 * curves are made from an In curve by calling At again on turned-about progress.
 */
namespace Gloomrun.Engine;

public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InBack, OutBack, OutElastic, OutBounce,
}

public static class Easing
{
    /// <summary>
    /// The end cases come first so that each curve lands exactly: OutElastic's formula alone would
    /// give about 1.0005 at 1.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// InOutQuad at 0.75 gives 1 - InQuad(0.5) / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
