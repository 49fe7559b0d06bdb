/*
 * Holds the skip button and the countdown label, which ManualWaitNewOrderPresenter listens to and
 * writes.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Orders.Window;

/// <summary>The time between two orders.</summary>
public sealed class WaitingMainOrderView : Layout
{
    public required ButtonLayout SkipAdButton { get; init; }
    public required Label Countdown { get; init; }
}
