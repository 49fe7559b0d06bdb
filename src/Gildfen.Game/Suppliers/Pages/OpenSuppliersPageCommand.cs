using Gildfen.Game.Ui;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Suppliers.Pages;

/// <summary>Opens the suppliers' page, or the building's buy page while it is not bought.</summary>
public sealed class OpenSuppliersPageCommand(CommonUIService commonUIService)
{
    public void TryOpen(IGeneralSupplierOwner owner)
    {
        if (owner.GeneralSupplierModel.IsPurchased.Value)
            commonUIService.OpenWindow<SuppliersPageFactory>(new WindowContext(owner));
        else
            commonUIService.OpenWindow<SuppliersBuyPageFactory>(new WindowContext(owner));
    }
}
