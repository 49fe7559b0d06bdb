/*
 * Builds the three presenters of the workshop page and hands each the same workshop.
 * InstallBindings must run before SetContext, as the presenter fields are empty until then.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Workshops.Pages;

public sealed class WorkshopUiPageInstaller : Component, IInstaller, IContextLayout
{
    private WorkshopPageUiPresenter _presenter = null!;
    private AttributeListPresenter _attributeList = null!;
    private AttributeButtonsPresenter _attributeButtons = null!;

    public void InstallBindings(Container container)
    {
        var view = GameObject.Get<WorkshopPageView>();
        _presenter = container.Create<WorkshopPageUiPresenter>(view);
        _attributeList = container.Create<AttributeListPresenter>(view.AttributeView);
        _attributeButtons = container.Create<AttributeButtonsPresenter>(view.AttributeButtonsView);
        // Bound with its interfaces, which makes the presenter known to the container as
        // IDisposable; its price gates end only through Dispose.
        container.BindInstance(_presenter).WithInterfaces();
    }

    public void SetContext(WindowContext context)
    {
        // The intent must be a workshop's owner, as OpenWorkshopPageCommand passes it; another
        // type makes the cast throw.
        var workshop = ((IWorkshopModelOwner)context.Intent!).WorkshopModel;
        _presenter.SetContext(workshop);
        _attributeList.SetContext(workshop);
        _attributeButtons.SetContext(workshop);
    }
}
