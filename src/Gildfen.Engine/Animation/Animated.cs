using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Animation;

/// <summary>A component that the animation pass steps, in game time.</summary>
public abstract class Animated : Component
{
    internal abstract void Step(float seconds);

    protected override void OnEnable() => Engine.Animations.Add(this);

    protected override void OnDisable() => Engine.Animations.Remove(this);
}
