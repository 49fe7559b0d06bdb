/*
 * Starts a linear turn of one transform towards the position the other has at the moment of the
 * call; later movement of the target is not followed.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;

namespace Gildfen.Modules.Turning;

/// <summary>Turns a transform towards where another one is.</summary>
public sealed class CommandLookTransform(Transform transform, Transform lookAtTransform)
{
    public void Execute(float duration, Action? onComplete)
    {
        var facing = Rotations.Look(lookAtTransform.Position - transform.Position);
        transform.RotateTo(facing, duration).WithEase(Ease.Linear).OnComplete(onComplete);
    }
}
