/*
 * Binds the plantation page's views and presenters, and hands the presenters the plantation to
 * show when the window gets its context. InstallBindings must run first, because SetContext
 * resolves the presenters from the container kept there.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Plantation.Views;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Plantation.Pages;

public sealed class PlantationPageInstaller : Component, IInstaller, IContextLayout
{
    private Container _container = null!;

    public required PlantationPageView View { get; init; }
    public required AttributeButtonsView AttributeButtonsView { get; init; }
    public required AttributeListView AttributeListView { get; init; }

    public void InstallBindings(Container container)
    {
        _container = container;
        container.BindInstance(View);
        container.Bind<PlantationPagePresenter>().WithInterfaces().Eager();
        container.BindInstance(AttributeButtonsView);
        container.BindInstance(AttributeListView);
        container.Bind<AttributeListPresenter>().Eager();
        container.Bind<AttributeButtonsPresenter>().Eager();
    }

    public void SetContext(WindowContext context)
    {
        // The page has to be opened with a PlantationTrigger as its intent. All three presenters
        // get the same model from it, so they show and change one plantation.
        var model = ((PlantationTrigger)context.Intent!).PlantationModel;
        _container.Resolve<PlantationPagePresenter>().SetContext(model);
        _container.Resolve<AttributeButtonsPresenter>().SetContext(model);
        _container.Resolve<AttributeListPresenter>().SetContext(model);
    }
}
