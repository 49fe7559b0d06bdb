/*
 * Draws one customer's offer in two looks, on offer and in progress, and holds the two accept
 * buttons as a group that is enabled or greyed as one. The presenters fill the parts and choose
 * the look; the view itself reads no order.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Orders.Window;

public sealed class OrderButtonsGroup : Layout
{
    public required ButtonWithResource Accept { get; init; }
    public required ButtonResourceWithAds AcceptX2 { get; init; }

    /// <summary>Says why the buttons are grey.</summary>
    public required GameObject Shortage { get; init; }

    /// <summary>
    /// The note is the inverse of the buttons: false greys both and shows it, true enables both and
    /// hides it.
    /// </summary>
    public void SetInteractable(bool isInteractable)
    {
        Accept.SetInteractable(isInteractable);
        AcceptX2.SetInteractable(isInteractable);
        Shortage.SetActive(!isInteractable);
    }
}

/// <summary>One customer and their offer.</summary>
public sealed class MainOrderView : Layout, IDisposable
{
    public required Image MainImage { get; init; }
    public required Label NameText { get; init; }
    public required Label MessageText { get; init; }
    public required Layout SwitcherView { get; init; }
    public required OrderButtonsGroup OrderButtons { get; init; }
    public required GameObject InProgress { get; init; }
    public required ResourceLayout NeedOrderResource { get; init; }
    public required IReadOnlyList<ResourceLayout> RewardOrderResource { get; init; }

    public void SetMainOrder() => ShowLook(isInProgress: false);

    public void SetInProgress() => ShowLook(isInProgress: true);

    /// <summary>
    /// Drops all click listeners of the two accept buttons, whoever added them.
    /// </summary>
    public void Dispose()
    {
        OrderButtons.Accept.RemoveAllListeners();
        OrderButtons.AcceptX2.RemoveAllListeners();
    }

    /// <summary>
    /// While an order is in progress the accept buttons and the switcher are hidden, so these
    /// controls can't accept it twice or change the candidate.
    /// </summary>
    private void ShowLook(bool isInProgress)
    {
        OrderButtons.SetGameObjectActive(!isInProgress);
        SwitcherView.SetGameObjectActive(!isInProgress);
        InProgress.SetActive(isInProgress);
    }
}
