using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Physics;

/// <summary>A component that the physics pass moves.</summary>
public abstract class Body : Component
{
    internal abstract void Step(float seconds);

    protected override void OnEnable() => Engine.Physics.Bodies.Add(this);

    protected override void OnDisable() => Engine.Physics.Bodies.Remove(this);
}
