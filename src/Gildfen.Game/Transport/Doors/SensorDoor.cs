using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Transport.Doors;

/// <summary>Open while an object that carries a <typeparamref name="TVisitor"/> is inside the trigger on the door's object.</summary>
public abstract class SensorDoor<TVisitor> : BaseDoor, ITriggerListener, IUpdatable
    where TVisitor : Component
{
    private readonly List<TVisitor> _inside = [];

    public void OnTriggerEnter(BoxCollider other)
    {
        if (other.GameObject.Find<TVisitor>() is { } visitor)
            _inside.Add(visitor);
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (other.GameObject.Find<TVisitor>() is { } visitor)
            _inside.Remove(visitor);
    }

    public void Update() => IsOpen = _inside.Count > 0;
}
