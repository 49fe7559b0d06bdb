using Gildfen.Engine.Tweening;

namespace Gildfen.Engine.Animation;

/// <summary>A motion: <paramref name="Pose"/> places things for a normalised time from 0 to 1.</summary>
/// <param name="Length">In seconds.</param>
public sealed record Clip(float Length, Action<float> Pose, bool Loops = false)
{
    /// <summary>For a clip that only keeps a pose, or does nothing.</summary>
    public static Clip Still(Action? pose = null) => new(0, _ => pose?.Invoke());

    public static Clip Loop(float length, Action<float> pose) => new(length, pose, Loops: true);

    /// <summary>For poses: 0 until <paramref name="t"/> reaches <paramref name="from"/>, 1 from <paramref name="to"/> on.</summary>
    public static float Phase(float t, float from, float to, Ease ease = Ease.InOutSine) => ease.At((t - from) / (to - from));

    /// <summary>For poses: swings from 0 to 1, to -1 and back to 0.</summary>
    public static float Wave(float t, float swings = 1) => MathF.Sin(t * swings * MathF.Tau);

    /// <summary>For poses: rises from 0 to 1 and falls back.</summary>
    public static float Hump(float t, float humps = 1) => MathF.Abs(Wave(t, humps / 2));

    internal float Advance(float time, float seconds) => Length > 0 ? time + seconds / Length : 1;

    internal float Wrap(float time) => Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1);
}
