/*
 * Creates the buy page's presenter as the bindings are installed and later hands it the window's
 * owner. InstallBindings must therefore run before SetContext, and the window's intent must be an
 * IGeneralSupplierOwner.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Suppliers.Pages;

public sealed class SuppliersBuyPageInstaller : Component, IInstaller, IContextLayout
{
    private SuppliersBuyUiPresenter _presenter = null!;

    public void InstallBindings(Container container) =>
        _presenter = container.Create<SuppliersBuyUiPresenter>(GameObject.Get<SuppliersBuyPageView>());

    public void SetContext(WindowContext context) => _presenter.SetContext((IGeneralSupplierOwner)context.Intent!);
}
