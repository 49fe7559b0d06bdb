using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Rendering;

/// <summary>What there is to draw in 3D at this moment.</summary>
public sealed class Stage
{
    public Camera? MainCamera { get; internal set; }
    public LiveList<MeshRenderer> Renderers { get; } = new();
}
