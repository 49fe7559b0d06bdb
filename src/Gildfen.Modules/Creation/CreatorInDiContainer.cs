/*
 * Makes objects through the container it was given, so that their dependencies come from there.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Creation;

public sealed class CreatorInDiContainer(Container container) : ICreator
{
    public GameObject InstantiatePrefab(Template template) => container.Instantiate(template);

    public GameObject InstantiatePrefab(Template template, Transform? parent) => container.Instantiate(template, parent);

    public GameObject InstantiatePrefab(Template template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var tree = template.Build();
        // The world placement is turned into one local to the parent, and set before the container
        // sees the tree. A parent turned by 90° and a wanted 120° about the same axis leave 30°.
        tree.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        tree.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return container.Instantiate(tree, parent);
    }

    public T Instantiate<T>(params object[] args) => container.Create<T>(args);
}
