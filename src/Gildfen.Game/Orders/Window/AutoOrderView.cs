/*
 * Switches a slot's row between three looks: an order under way, waiting for the next one, and
 * off. The public methods share one private method that sets all the parts on each call, so a look
 * never depends on the one before it.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Orders.Window;

/// <summary>The row of a slot whose orders run by themselves.</summary>
public sealed class AutoOrderView : Layout
{
    public required ButtonLayout RejectButton { get; init; }
    public required ProgressBarView ProgressBar { get; init; }
    public required ResourceLayout OrderResource { get; init; }
    public required ResourceLayout RewardResource { get; init; }
    public required Label NewOrderText { get; init; }
    public required Layout StatusOff { get; init; }

    public void SetInProgress() => ShowLook(isInProgress: true);

    public void SetWaiting() => ShowLook(isWaiting: true);

    public void SetOff() => ShowLook();

    /// <summary>
    /// Off is the look with neither flag set. The flags are not checked against each other, so a
    /// caller passes at most one as true.
    /// </summary>
    private void ShowLook(bool isInProgress = false, bool isWaiting = false)
    {
        foreach (var part in (ReadOnlySpan<Layout>)[RejectButton, ProgressBar, OrderResource, RewardResource])
            part.SetGameObjectActive(isInProgress);
        NewOrderText.GameObject.SetActive(isWaiting);
        StatusOff.SetGameObjectActive(!isInProgress && !isWaiting);
    }
}
