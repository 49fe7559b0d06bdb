/*
 * Makes a pool's objects through the container.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Pooling;

public sealed class CreatorPoolObject(Container container) : ICreatorPoolObject
{
    /// <summary>
    /// Switched off before the container gets it, so injecting it does not wake it.
    /// </summary>
    public GameObject InstantiatePrefab(Template template) => container.Instantiate(template.Build().Inactive());

    public GameObject CreateEmptyGameObject(string name) => container.Instantiate(new GameObject(name));
}
