using Gildfen.Engine.Animation;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Production.Views;

/// <summary>The container in which a new model arrives, and the smoke of a breakdown.</summary>
public sealed class BuildingContainerEffect : Component
{
    public required ClipPlayer Animation { get; init; }

    public required ParticleEmitter DefectParticles { get; init; }

    public void Play() => Animation.Play();

    public void SetDefect(bool isDefect)
    {
        DefectParticles.GameObject.SetActive(isDefect);
        if (isDefect)
            DefectParticles.Play();
    }
}
