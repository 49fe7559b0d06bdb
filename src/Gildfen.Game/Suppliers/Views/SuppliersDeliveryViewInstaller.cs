/*
 * Hands the scene's view to the presenter and to each supplier's model, so both must be bound
 * before this installer runs.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Suppliers.Views;

public sealed class SuppliersDeliveryViewInstaller : Component, IInstaller
{
    public required SuppliersDeliveryView View { get; init; }

    public void InstallBindings(Container container)
    {
        container.Resolve<GeneralSupplierPresenter>().Initialize(View);
        foreach (var supplier in container.ResolveAll<SupplierContext>())
            supplier.Model.DeliveryView = View;
    }
}
