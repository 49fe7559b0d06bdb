/*
 * Supplies the carousel's pages, one view holder for each context of the group and in the same
 * order, so that a position means the same machine in both. When a position is updated, it
 * refreshes that page, scrolls to it, puts the machine's name and workshop colour in the header
 * and frames its building with the camera.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui;
using Gildfen.Modules.Cameras;
using Gildfen.Modules.ControlDesk;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Production.Carousel;

/// <summary>Builds a page for each machine, and brings the selected one into view in both the window and the yard.</summary>
public sealed class ProductionUiContentAdapter(
    ProductionGroup group, ProductionUiViewLayout layout, ILayoutBuilderService builder, CameraService cameraService, Container container)
    : ListContentAdapter<ProductionViewHolder>
{
    private const float ScrollSeconds = 0.2f;

    protected override int GetItemCount() => group.Contexts.Count;

    protected override List<ProductionViewHolder> OnCreateViewHolders() =>
    [
        .. group.Contexts.Select(each => container.Create<ProductionViewHolder>(
            builder.BuildLayoutOfType<ProductionItemLayout>(layout.Content, "Default"), each.ProductionModel)),
    ];

    protected override void OnInitViewHolders(List<ProductionViewHolder> holders) => layout.ScrollRect.NormalizedPosition = 0;

    protected override void OnUpdateViewHolders(ProductionViewHolder holder, int position)
    {
        holder.OnViewPositionUpdate();
        // The position becomes a share of the way: the third of five pages gives 2 / 4 = 0.5. With
        // a single page Max keeps the divisor at 1, so the result is 0 rather than NaN.
        layout.ScrollRect.ScrollTo((float)position / Math.Max(1, GetItemCount() - 1), ScrollSeconds);

        // Read from the group, not from the position, so group.Select must have run before this.
        var machine = group.CurrentContext;
        layout.Header.Color = machine.ProductionModel.WorkshopModel.WorkshopConfig.Color;
        layout.HeaderText.Text = machine.Config.Name;
        cameraService.Frame(machine.ViewLinker.BuildingPlaceView!.SpawnPoint.Position);
    }
}
