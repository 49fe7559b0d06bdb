/*
 * Adds each cop's button to the pointer navigation, builds a CopModel around each view, and binds
 * CopsService, which takes those models as a list and runs them.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Pointers;

namespace Gildfen.Game.Cops;

public sealed class CopsInstaller : Component, IInstaller
{
    public required IReadOnlyList<CopView> Views { get; init; }

    public void InstallBindings(Container container)
    {
        var pointers = container.Resolve<ReferenceNavigationModel>();
        foreach (var view in Views)
        {
            pointers.Add(view.ReferenceNavigation);
            container.BindInstance(container.Create<CopModel>(view));
        }

        container.Bind<CopsService>().WithInterfaces();
    }
}
