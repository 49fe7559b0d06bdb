using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.ControlDesk;

namespace Gildfen.Game.Orders.Window;

/// <summary>Selects an order's candidate by the arrows and the dots.</summary>
public sealed class NewOrderControlAdapter(ManualOrder order, CharacterSwitcherLayout layout) : ControlAdapter<ControlViewHolder>
{
    public ManualOrder Order { get; set; } = order;

    /// <summary>Greys the dots of the candidates that have been turned down.</summary>
    public void UpdateEnabledIcons()
    {
        foreach (var (index, candidate) in Order.Data.Orders.Index())
            layout.SetEnabledIconByIndex(!candidate.IsRejected, index);
    }

    protected override ControlViewHolder OnCreateViewHolder()
    {
        layout.AddButtonClickIcon(ForceSetPosition);
        return new ControlViewHolder(layout);
    }

    protected override int GetItemCount() => Order.Data.Orders.Count;

    // The truck is loaded with whatever is selected when it arrives, so the choice is final from the acceptance on.
    protected override void OnUpdateViewHolder(ControlViewHolder holder, int position)
    {
        if (Order.Status == OrderStatus.None)
            Order.Select(position);
    }
}
