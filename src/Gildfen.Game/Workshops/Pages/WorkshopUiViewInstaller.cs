/*
 * Creates the buy page's presenter from the view on the same object, then passes it the workshop's
 * owner from the window context; InstallBindings must run first.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Workshops.Pages;

public sealed class WorkshopUiViewInstaller : Component, IInstaller, IContextLayout
{
    private WorkshopUiPresenter _presenter = null!;

    public void InstallBindings(Container container) =>
        _presenter = container.Create<WorkshopUiPresenter>(GameObject.Get<WorkshopBuyPageView>());

    public void SetContext(WindowContext context) => _presenter.SetContext((IWorkshopModelOwner)context.Intent!);
}
