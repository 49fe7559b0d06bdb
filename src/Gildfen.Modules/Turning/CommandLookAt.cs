using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;

namespace Gildfen.Modules.Turning;

/// <summary>Turns a transform to face the same way as another.</summary>
public sealed class CommandLookAt(Transform transform, Transform lookAtTransform)
{
    public void Execute(float duration, Action? onComplete) =>
        transform.RotateTo(Rotations.Look(lookAtTransform.Forward), duration).WithEase(Ease.Linear).OnComplete(onComplete);
}
