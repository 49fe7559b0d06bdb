using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Suppliers.Pages;

public sealed class SuppliersPagePresenter(List<SupplierContext> suppliers, SuppliersPageView view) : IInitializable
{
    private readonly List<SupplierLayoutPresenter> _rows = [];

    public void Initialize()
    {
        var layouts = view.SupplierLayouts;
        if (suppliers.Count > layouts.Count)
            throw new InvalidOperationException("Supplier Models > Supplier Views");
        if (suppliers.Count < layouts.Count)
            throw new InvalidOperationException("Supplier Models < Supplier Views");
        _rows.AddRange(suppliers.Zip(layouts, (supplier, layout) => new SupplierLayoutPresenter(supplier, layout)));
    }
}

public sealed class SuppliersPageInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(GameObject.Get<SuppliersPageView>());
        container.Bind<SuppliersPagePresenter>().WithInterfaces();
    }
}
