/*
 * Joins the scene's view to a plantation whose context must already be bound. Once the linker has
 * the presenter, PlantationService shows each harvest instead of storing it directly.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Defects;

namespace Gildfen.Game.Plantation.Views;

public sealed class PlantationViewInstaller : Component, IInstaller
{
    public required PlantationView View { get; init; }

    public void InstallBindings(Container container)
    {
        var context = container.Resolve<PlantationContext>();
        container.BindInstance<IDefectable>(context.Model);
        container.BindInstance(View);

        // Comes after the view is bound, since the presenter's constructor asks for it.
        var presenter = container.Create<PlantationPresenter>(context.Model);
        container.BindInstance(presenter).WithInterfaces();
        context.Linker.SetPresenter(presenter);
    }
}
