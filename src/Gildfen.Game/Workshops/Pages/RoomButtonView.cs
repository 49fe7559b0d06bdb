/*
 * Draws one machine's row on the workshop page. The Set methods fill in title, picture and price,
 * and the Activate methods then choose which parts are seen. WorkshopPageUiPresenter calls one of
 * each, in that order, when it builds a row and again after a sale.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Workshops.Pages;

/// <summary>One machine on its workshop's page: its picture once it is bought, and its price until then.</summary>
public sealed class RoomButtonView : Layout, IDisposable
{
    public required Label Title { get; init; }
    public required Image Icon { get; init; }
    public required Image LockIcon { get; init; }
    public required GameObject IconContainer { get; init; }
    public required ButtonWithResource BuyButton { get; init; }
    public required Sprite LockSprite { get; init; }

    /// <summary>
    /// Leaves IconContainer as it is. A row that was on offer has it hidden, so
    /// ActivatePurchasedView must follow before the picture can be seen.
    /// </summary>
    public void SetOpenRoom(string title, Sprite icon)
    {
        Title.Text = title;
        Icon.Sprite = icon;
        Icon.GameObject.SetActive(true);
        BuyButton.SetActive(false);
    }

    public void SetBuyRoom(string title, double cost, IResourceConfig resource)
    {
        Title.Text = title;
        Icon.GameObject.SetActive(false);
        BuyButton.SetActive(true);
        BuyButton.SetResourceIcon(resource.GetSprite());
        BuyButton.SetResourceValue(cost);
    }

    /// <summary>
    /// Puts the lock sprite in the place of the machine's picture and hides the price; the separate
    /// LockIcon is not touched.
    /// </summary>
    public void SetClosedRoom(string title) => SetOpenRoom(title, LockSprite);

    public void ActivatePurchasedView() => Activate(isPurchased: true);

    public void ActivateNotPurchasedView() => Activate(isPurchased: false);

    /// <summary>
    /// Drops the click handlers, which hold on to the machine and its price gate.
    /// </summary>
    public void Dispose() => BuyButton.RemoveAllListeners();

    /// <summary>
    /// The picture and the buy button exclude each other, and the lock icon is hidden in both
    /// states.
    /// </summary>
    private void Activate(bool isPurchased)
    {
        Icon.GameObject.SetActive(isPurchased);
        LockIcon.GameObject.SetActive(false);
        IconContainer.SetActive(isPurchased);
        BuyButton.SetActive(!isPurchased);
    }
}
