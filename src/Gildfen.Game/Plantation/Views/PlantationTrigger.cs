/*
 * Opens the plantation's shop window and reports it to an analytics sender, if one is found. The
 * trigger passes itself in the window context, which gives the page a way to PlantationModel.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Analytics;
using Gildfen.Game.Plantation.Pages;
using Gildfen.Game.Ui;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Plantation.Views;

public sealed class PlantationTrigger : ShopTrigger, IRaycastable, IWindowTrigger
{
    /// <summary>
    /// Null until Construct has been injected, so it must not be read earlier.
    /// </summary>
    public PlantationModel PlantationModel { get; private set; } = null!;

    [Inject]
    public void Construct(PlantationContext context) => PlantationModel = context.Model;

    public void OpenWindow(CommonUIService service)
    {
        service.OpenWindow<PlantationPageFactory>(new WindowContext(this));
        GameObject.Find<IAnalyticsSender>()?.SendEvent();
    }
}
