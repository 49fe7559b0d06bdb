using Gildfen.Game.Ui;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Workshops.Pages;

/// <summary>Opens a workshop's page, or its buy page while it is not bought.</summary>
public sealed class OpenWorkshopPageCommand(CommonUIService commonUIService)
{
    public void Open(IWorkshopModelOwner owner)
    {
        if (owner.WorkshopModel.IsPurchased.Value)
            commonUIService.OpenWindow<WorkshopPageFactory>(new WindowContext(owner));
        else
            commonUIService.OpenWindow<WorkshopBuyPageFactory>(new WindowContext(owner));
    }
}
