using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;

namespace Gildfen.Game.Effects;

/// <summary>Sends an effect back to its pool when it has played.</summary>
public sealed class DestroVFXFromPool : Component
{
    private const float Seconds = 3;

    private Tween? _timer;

    protected override void OnEnable()
    {
        _timer?.Kill();
        _timer = Engine.Tweens.After(Seconds, () => GameObject.Find<AutoPoolObject>()?.Destroy()).BoundTo(GameObject);
    }

    // Switched off itself, it is in the pool already. Hidden with its parent, it still has to go back.
    protected override void OnDisable()
    {
        if (!GameObject.ActiveSelf)
            _timer?.Kill();
    }
}
