/*
 * Follows one wallet balance from Initialize until the object is destroyed, redrawing the bar and
 * its optional text on each change.
 */
using Gildfen.Game.Economy;
using Gildfen.Modules.Layouts;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Ui.Displays;

/// <summary>A bar that shows how near one of the wallet's balances is to a goal.</summary>
public abstract class WalletProgressBarView : Layout
{
    private ISlotObservable? _slot;

    public required ProgressView ProgressView { get; init; }
    public ProgressText? ProgressText { get; init; }
    public required ResourceConfig ResourceConfig { get; init; }
    public required float ValueMax { get; init; }

    /// <summary>
    /// Meant to be called once, as _slot remembers a single subscription for OnDestroy to undo.
    /// </summary>
    public void Initialize(PlayerResourcesContext wallet)
    {
        _slot = wallet.GetObservable(ResourceConfig);
        _slot.Observable.SlotChange += Show;
        // The event reports only later changes, so the present balance is drawn here.
        Show(_slot.SlotData);
    }

    protected virtual void Show(IReadOnlySlotData slot)
    {
        // Capped at the goal: a balance of 150 towards 100 shows a full bar and 100 in the text.
        var value = Math.Min(slot.Value, ValueMax);
        ProgressView.Value = ValueMax == 0 ? 0 : (float)(value / ValueMax);
        ProgressText?.SetProgressText(value, ValueMax, TextType.Slash);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _slot?.Observable.SlotChange -= Show;
    }
}
