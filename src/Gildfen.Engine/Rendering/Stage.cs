using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Rendering;

/// <summary>What there is to draw in 3D at this moment.</summary>
public sealed class Stage
{
    private uint _particleSeed;

    public Camera? MainCamera { get; internal set; }
    public LiveList<MeshRenderer> Renderers { get; } = new();
    public LiveList<ParticleEmitter> Emitters { get; } = new();

    internal uint NextParticleSeed() => ++_particleSeed;
}
