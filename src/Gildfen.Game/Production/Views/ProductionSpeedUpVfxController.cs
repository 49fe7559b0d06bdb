using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Production.Views;

/// <summary>Switches the particles of a model that runs faster than usual.</summary>
public sealed class ProductionSpeedUpVfxController : Component
{
    public required IReadOnlyList<GameObject> Particles { get; init; }

    public void SetActive(bool isActive)
    {
        foreach (var particle in Particles)
            particle.SetActive(isActive);
    }
}
