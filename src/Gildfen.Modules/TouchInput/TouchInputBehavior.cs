using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.TouchInput;

/// <summary>Gives the touch service its frames.</summary>
public sealed class TouchInputBehavior : Component, IUpdatable
{
    public event Action? OnUpdate;

    public void Update() => OnUpdate?.Invoke();
}
