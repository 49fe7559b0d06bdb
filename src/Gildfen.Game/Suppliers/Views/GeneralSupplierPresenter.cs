/*
 * Puts the view into the state the model holds when the view arrives, and follows later changes
 * only while the building is not yet bought.
 */
namespace Gildfen.Game.Suppliers.Views;

/// <summary>Keeps the block over the suppliers' building until it is bought.</summary>
public sealed class GeneralSupplierPresenter(GeneralSupplierModel model) : IDisposable
{
    private SuppliersDeliveryView _view = null!;

    public void Initialize(SuppliersDeliveryView view)
    {
        _view = view;
        if (model.IsPurchased.Value)
        {
            view.SetPurchasedStateForce();
            return;
        }

        view.SetLockedState();
        model.IsPurchased.OnUpdate += ShowPurchase;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so an already bought building needs no
    /// check.
    /// </summary>
    public void Dispose() => model.IsPurchased.OnUpdate -= ShowPurchase;

    private void ShowPurchase(bool isPurchased)
    {
        if (isPurchased)
            _view.SetPurchasedState();
        else
            _view.SetLockedState();
    }
}
