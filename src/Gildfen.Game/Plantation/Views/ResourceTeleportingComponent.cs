/*
 * Animates one item in two steps: StartAnimation shows and spins it at take-off, and DestroyAfter
 * shows the particles on landing and later removes it. StartAnimation has to come first, as it
 * sets the delay that DestroyAfter uses.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;

namespace Gildfen.Game.Plantation.Views;

/// <summary>One item of a harvest, unseen until its turn to fly comes.</summary>
public sealed class ResourceTeleportingComponent : Component
{
    private static readonly Vector3 Spin = new(0, 730, 0);

    private float _duration;

    public required GameObject Model { get; init; }

    /// <summary>Shown on landing.</summary>
    public required GameObject ParticleSystem { get; init; }

    public void StartAnimation(float duration)
    {
        _duration = duration;
        Model.SetActive(true);
        Model.Transform.RotateLocalBy(Spin, duration).WithEase(Ease.OutExpo);
    }

    public void DestroyAfter()
    {
        ParticleSystem.SetActive(true);
        // Waits as long as the flight took, which leaves the particles time to be seen.
        Engine.Tweens.After(_duration, GameObject.Destroy).InRealTime(false).BoundTo(GameObject);
    }
}
