using Gildfen.Engine.Navigation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Lawn.Views;

public sealed class GathererView : RevenueView
{
    public required MoveBehaviour MoveBehaviour { get; init; }

    public required ColliderDisabler Cutter { get; init; }

    /// <summary>What flies while it mows.</summary>
    public required IReadOnlyList<ParticleEmitter> Vfx { get; init; }

    public void StartVFX()
    {
        foreach (var effect in Vfx)
        {
            effect.GameObject.SetActive(true);
            effect.Play();
        }
    }

    public void StopVFX()
    {
        foreach (var effect in Vfx)
        {
            effect.Stop();
            effect.GameObject.SetActive(false);
        }
    }
}

public sealed class MoveBehaviour : Component
{
    private const float LeadIn = 1.2f;

    /// <summary>Enough to pass a mower on the next row, and little enough for the blades to reach its own.</summary>
    private const float Elbowroom = 0.6f;

    public required NavAgent Agent { get; init; }

    public Vector3 TargetPoint { get; private set; }

    public void MoveTo(Vector3 target) => Agent.SetDestination(TargetPoint = target, mostAside: 3 * Elbowroom);

    /// <summary>From near the start of a line, onto it and along it to its end.</summary>
    public void MoveAlong(Vector3 start, Vector3 end) =>
        Agent.SetDestination(TargetPoint = end, via: start + Vector3.Normalize(end - start) * LeadIn, mostAside: Elbowroom);

    public void SetSpeed(float speed) => Agent.Speed = speed;
}

/// <summary>A mower's blades. They spare all but the row being mown: any other would stay bald until its own turn.</summary>
public sealed class ColliderDisabler : Component, ITriggerListener
{
    private BushGroupView? _row;

    /// <summary>Null lifts the blades.</summary>
    public void Cut(BushGroupView? row)
    {
        _row = row;
        GameObject.SetActive(row is not null);
    }

    void ITriggerListener.OnTriggerEnter(BoxCollider other)
    {
        if (other.GameObject.FindInParents<BushGroupView>() is { } row && row == _row)
            other.GameObject.SetActive(false);
    }
}

/// <summary>Where a mower waits.</summary>
public sealed class IdlePointView : Component;
