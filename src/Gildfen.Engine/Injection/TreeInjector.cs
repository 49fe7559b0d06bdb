using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Injection;

/// <summary>
/// Brings new object trees to life. For the scene and then for each <see cref="ObjectContext"/>, from the top down: the
/// installers run, the container is built and the other components are injected. Then all of them wake, and last the
/// containers are initialized, in the same order.
/// </summary>
internal sealed class TreeInjector
{
    private readonly List<(Container Container, List<Component> Components)> _contexts = [];

    // The components are listed first because installers add objects of their own, which are injected as they are made.
    private TreeInjector(Container container, IReadOnlyList<GameObject> roots)
    {
        _contexts.Add((container, []));
        foreach (var root in roots)
            Collect(root, 0);
    }

    public static void InstallScene(Container container, IReadOnlyList<GameObject> roots) =>
        new TreeInjector(container, roots).Run(roots, ownsTopContainer: true);

    public static void InjectTree(Container container, GameObject root) =>
        new TreeInjector(container, [root]).Run([root], ownsTopContainer: false);

    private void Collect(GameObject target, int context)
    {
        if (target.Find<ObjectContext>() is { } own)
        {
            own.Container = _contexts[context].Container.CreateChild();
            context = _contexts.Count;
            _contexts.Add((own.Container, []));
        }

        var (container, components) = _contexts[context];
        foreach (var component in target.Components)
        {
            components.Add(component);
            container.Factory.Await(component, container);
        }

        foreach (var child in target.Transform.Children)
            Collect(child.GameObject, context);
    }

    private void Run(IReadOnlyList<GameObject> roots, bool ownsTopContainer)
    {
        var firstOwned = ownsTopContainer ? 0 : 1;
        for (var i = 0; i < _contexts.Count; i++)
        {
            var (container, components) = _contexts[i];
            foreach (var installer in components.OfType<IInstaller>())
            {
                if (i < firstOwned)
                    throw new InvalidOperationException(
                        $"The template with the {installer.GetType().Name} needs an {nameof(ObjectContext)}.");
                container.Factory.InjectIfWaiting(installer);
                installer.InstallBindings(container);
            }

            if (i >= firstOwned)
                container.Build();
            components.ForEach(container.Factory.InjectIfWaiting);
        }

        foreach (var root in roots)
            root.Release();
        for (var i = firstOwned; i < _contexts.Count; i++)
            _contexts[i].Container.Initialize();
    }
}
