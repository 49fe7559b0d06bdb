/*
 * Puts together the page of one warehouse and points it at the warehouse whose trigger opened it.
 * InstallBindings must run before SetContext, as it creates the two presenters to which SetContext
 * hands the service.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Warehouses.Pages;

public sealed class WarehousePageInstaller : Component, IInstaller, IContextLayout
{
    private WarehousePagePresenter _presenter = null!;
    private AttributeButtonsPresenter _attributeButtonsPresenter = null!;

    public required WarehousePageView View { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(View);
        container.BindInstance(View.AttributeButtonsView);
        _presenter = container.Create<WarehousePagePresenter>();
        _attributeButtonsPresenter = container.Create<AttributeButtonsPresenter>();
        container.BindInstance(_presenter).WithInterfaces();
    }

    public void SetContext(WindowContext context)
    {
        // The trigger travels as the window's intent, and one already destroyed is refused just
        // like an intent of another type.
        if (context.Intent is not WarehouseTrigger { IsDestroyed: false } trigger)
            throw new ArgumentException("Context intent is not WarehouseTrigger");
        // Both presenters need the concrete service with its upgrades, so for another kind of
        // warehouse they are given nothing.
        if (trigger.WarehouseService is not WarehouseService service)
            return;
        _presenter.SetContext(service);
        _attributeButtonsPresenter.SetContext(service);
    }
}
