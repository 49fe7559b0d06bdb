/*
 * Holds the parts of the order window and swaps the customer's offer for the waiting view.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Orders.Window;

/// <summary>The order window.</summary>
public sealed class ManualOrderLayout : Layout
{
    public required MainOrderView MainOrderView { get; init; }
    public required CharacterSwitcherLayout CharacterSwitcherLayout { get; init; }
    public required WaitingMainOrderView WaitingMainOrderView { get; init; }

    /// <summary>Fills the window until the first customer calls.</summary>
    public required GameObject NothingToSell { get; init; }

    public void ShowNewOrder() => ShowLook(isWaiting: false);

    public void ShowWaiting() => ShowLook(isWaiting: true);

    /// <summary>
    /// The switcher goes with the main view, and the waiting view is the inverse of both.
    /// NothingToSell is left alone here, because ManualOrderPresenter switches it.
    /// </summary>
    private void ShowLook(bool isWaiting)
    {
        MainOrderView.SetGameObjectActive(!isWaiting);
        CharacterSwitcherLayout.SetGameObjectActive(!isWaiting);
        WaitingMainOrderView.SetGameObjectActive(isWaiting);
    }
}
