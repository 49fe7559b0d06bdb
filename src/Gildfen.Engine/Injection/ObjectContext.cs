using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Injection;

/// <summary>Gives its object, and everything under it, a sub-container of its own for as long as the object lasts.</summary>
public sealed class ObjectContext : Component
{
    public Container Container { get; internal set; } = null!;

    protected override void OnDestroy() => Container?.Dispose();
}
