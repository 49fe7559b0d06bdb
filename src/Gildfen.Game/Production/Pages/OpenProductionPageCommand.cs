using Gildfen.Game.Production.Views;
using Gildfen.Game.Ui;
using Gildfen.Game.Workshops;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Game.Workshops.Views;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Production.Pages;

/// <summary>Opens a bought machine's page. For a workshop, or a machine that is not bought, it opens the workshop's.</summary>
public sealed class OpenProductionPageCommand(CommonUIService commonUIService)
{
    public void TryOpen(WindowContext context)
    {
        if (context.Intent is ProductionTrigger { ProductionModel.IsPurchased.Value: true })
            commonUIService.OpenWindow<ProductionPageFactory>(new WindowContext(context.Intent));
        else if (context.Intent is ProductionTrigger or WorkshopTrigger)
            new OpenWorkshopPageCommand(commonUIService).Open((IWorkshopModelOwner)context.Intent);
    }
}
