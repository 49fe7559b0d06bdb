/*
 * Wires the page of one machine. InstallBindings creates the three presenters around their views
 * and hooks the carousel button; SetContext then hands the trigger's machine to each presenter, so
 * it must come second. The trigger is kept so that the carousel button can swap this page for the
 * upgrade window of the same machine.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Production.Carousel;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Ui;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Production.Pages;

public sealed class ProductionPageInstaller : Component, IInstaller, IContextLayout
{
    private ProductionPagePresenter _presenter = null!;
    private AttributeListPresenter _attributeList = null!;
    private AttributeButtonsPresenter _attributeButtons = null!;
    private ProductionTrigger _trigger = null!;

    public required AttributeButtonsView AttributeButtonsView { get; init; }
    public required AttributeListView AttributeListView { get; init; }

    public void InstallBindings(Container container)
    {
        var view = GameObject.Get<ProductionPageView>();
        _presenter = container.Create<ProductionPagePresenter>(view);
        _attributeList = container.Create<AttributeListPresenter>(AttributeListView);
        _attributeButtons = container.Create<AttributeButtonsPresenter>(AttributeButtonsView);
        // Its interfaces include IDisposable, and its Dispose is what takes the page's handlers
        // off the model.
        container.BindInstance(_presenter).WithInterfaces();

        var ui = container.Resolve<CommonUIContext>();
        // The trigger is read at the click, so the button can be hooked before SetContext has set
        // it.
        view.CarouselButton.AddOnClickListener(() => SwapForCarousel(ui.CommonUIService));
    }

    public void SetContext(WindowContext context)
    {
        // An intent of another type fails this cast; OpenProductionPageCommand opens the page only
        // for a ProductionTrigger.
        _trigger = (ProductionTrigger)context.Intent!;
        _presenter.SetContext(_trigger.ProductionModel);
        _attributeButtons.SetContext(_trigger.ProductionModel);
        _attributeList.SetContext(_trigger.ProductionModel);
    }

    private void SwapForCarousel(CommonUIService ui)
    {
        ui.GetOpenWindowByType<ProductionPageFactory>()?.Close();
        new OpenUiWindowCommand<ProductionUpgradeFactory>(ui).Open(_trigger);
    }
}
