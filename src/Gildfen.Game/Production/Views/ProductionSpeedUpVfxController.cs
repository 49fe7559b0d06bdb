using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Production.Views;

/// <summary>Switches the particles of a model that runs faster than usual.</summary>
public sealed class ProductionSpeedUpVfxController : Component
{
    public required IReadOnlyList<VFX_SpeedUpParticle> Particles { get; init; }

    public void SetActive(bool isActive)
    {
        foreach (var particle in Particles)
            particle.SetActive(isActive);
    }
}

/// <summary>Marks an object that is shown only while its machine is sped up.</summary>
public sealed class VFX_SpeedUpParticle : Component
{
    public void SetActive(bool isActive) => GameObject.SetActive(isActive);
}
