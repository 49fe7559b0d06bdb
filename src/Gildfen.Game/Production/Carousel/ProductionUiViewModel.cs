/*
 * Builds the carousel anew for the machine whose trigger opened it. SetContext clears the old
 * pages, picks and sorts the machines, and joins a control and a content adapter that share one
 * ProductionGroup. Closing the window leaves the pages standing; they go at the next SetContext or
 * at Dispose.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Ui;
using Gildfen.Modules.Cameras;
using Gildfen.Modules.ControlDesk;

namespace Gildfen.Game.Production.Carousel;

/// <summary>Fills the carousel with the machines of one kind that stand in bought workshops.</summary>
public sealed class ProductionUiViewModel(
    Container container, ProductionUiViewLayout layout, ProductionDictionary productions, CameraService cameraService) : IDisposable
{
    private readonly ControlDeskSwitchableViewModel _desk = new();
    private ProductionUiContentAdapter? _contentAdapter;

    public void SetContext(ProductionTrigger trigger)
    {
        DestroyElements();
        var machine = trigger.ProductionModel;
        var contexts = productions.List
            .Where(each => each.Config.ProductionType == machine.Config.ProductionType)
            .Where(each => each.ProductionModel.WorkshopModel.IsPurchased.Value)
            .OrderBy(each => each.Config.SortNumber)
            .ToList();
        // Single throws if the trigger's own machine is not in the list, as when its workshop is
        // not bought.
        var group = new ProductionGroup(contexts, contexts.Single(each => each.ProductionModel == machine));

        var controlAdapter = new ProductionUiControlAdapter(group, layout.Switcher);
        _contentAdapter = container.Create<ProductionUiContentAdapter>(group);
        _desk.SetControlAdapter(controlAdapter);
        _desk.SetContentAdapter(_contentAdapter);
        // Comes last, as both adapters must be on the desk before the first position is set.
        controlAdapter.ForceSetPosition(group.SelectIndexModel);
    }

    /// <summary>
    /// Takes the buttons out of the focus container and lets go of the camera. There is no adapter
    /// before the first SetContext.
    /// </summary>
    public void WindowClosed()
    {
        _contentAdapter?.DisposeFocusable();
        cameraService.Release();
    }

    public void DestroyElements()
    {
        _desk.Dispose();
        _contentAdapter = null;
    }

    public void Dispose() => DestroyElements();
}
