/*
 * Turns the share of a tween's time into the share of the way covered, along the curve that
 * ValueTween picks for its steps.
 */
namespace Gildfen.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutExpo,
    InBack,
    OutBack,
}

public static class EaseCurves
{
    /// <summary>
    /// InBack is below 0 until t reaches Overshoot / (Overshoot + 1), about 0.63. OutBack mirrors
    /// it, so it is above 1 from about 0.37 until the end.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The way covered after the share <paramref name="t"/> of the time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
