using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Transport.Doors;

/// <summary>Marks the objects that a <see cref="DoorAnimated"/> opens for.</summary>
public sealed class TriggedComponent : Component;

public sealed class DoorAnimated : SensorDoor<TriggedComponent>
{
    public required Animator Animator { get; init; }

    protected override void Open() => Animator.Play("Open");

    protected override void Close() => Animator.Play("Close");
}
