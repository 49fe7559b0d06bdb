/*
 * The installer binds the page's view and this presenter, whose Initialize gives each supplier a
 * row and keeps the hint at the top up to date. Suppliers and rows are matched by position, so the
 * order of the view's rows must follow the order of the suppliers.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Suppliers.Pages;

public sealed class SuppliersPagePresenter(List<SupplierContext> suppliers, SuppliersPageView view) : IInitializable
{
    private readonly List<SupplierLayoutPresenter> _rows = [];

    public void Initialize()
    {
        var layouts = view.SupplierLayouts;
        // Zip stops at the shorter list without a word, so a mismatch has to be caught here,
        // before a supplier goes without a row or a row stays empty.
        if (suppliers.Count > layouts.Count)
            throw new InvalidOperationException("Supplier Models > Supplier Views");
        if (suppliers.Count < layouts.Count)
            throw new InvalidOperationException("Supplier Models < Supplier Views");
        _rows.AddRange(suppliers.Zip(layouts, (supplier, layout) => new SupplierLayoutPresenter(supplier, layout)));
        foreach (var supplier in suppliers)
            supplier.Model.IsAvailable.OnUpdate += _ => ShowAbout();
        ShowAbout();
    }

    /// <summary>
    /// One available supplier is enough for the ordering hint; the other text needs all of them to
    /// be unavailable.
    /// </summary>
    private void ShowAbout() => view.About.Text = suppliers.Exists(each => each.Model.IsAvailable.Value)
        ? "Drag a slider to say how much each lorry brings. You pay on arrival, only for what fits on the shelves."
        : "Nothing to order yet: a lorry's slider comes with the room that uses its goods, and each row says which room to open.";
}

public sealed class SuppliersPageInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(GameObject.Get<SuppliersPageView>());
        container.Bind<SuppliersPagePresenter>().WithInterfaces();
    }
}
