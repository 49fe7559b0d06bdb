using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Cops;

/// <summary>The puff that a cop vanishes in. It plays whenever its object is shown.</summary>
public sealed class CopVfx : Component
{
    public required ParticleEmitter Vfx { get; init; }

    protected override void OnEnable() => Vfx.Play();
}
