using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Pooling;

public interface ICreatorPoolObject
{
    /// <summary>A copy that is injected but switched off, so that it wakes only when it is first handed out.</summary>
    GameObject InstantiatePrefab(Template template);

    GameObject CreateEmptyGameObject(string name);
}
