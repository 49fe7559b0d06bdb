/*
 * Ties the switcher's pictures to the group. A click on a picture forces its position, and the
 * position update stores the index in the group, from where the content adapter reads the selected
 * machine.
 */
using Gildfen.Modules.ControlDesk;

namespace Gildfen.Game.Production.Carousel;

public sealed class ProductionUiControlAdapter(ProductionGroup group, ProductionSwitcherLayout switcher) : ControlAdapter<ControlViewHolder>
{
    protected override ControlViewHolder OnCreateViewHolder() => new(switcher);

    protected override int GetItemCount() => group.Contexts.Count;

    /// <summary>
    /// True for a machine that is still locked, in page order.
    /// </summary>
    protected override IReadOnlyList<bool> GetBlockedSelector() => [.. group.Contexts.Select(each => !each.ProductionModel.IsUnlocked)];

    protected override void OnInitViewHolder(ControlViewHolder holder, int position)
    {
        var machine = group.Contexts[position].ProductionModel;
        switcher.ShowIcon(position, machine.Config.Icon, machine.IsUnlocked, () => ForceSetPosition(position));
    }

    protected override void OnUpdateViewHolder(ControlViewHolder holder, int position) => group.Select(position);
}
