/*
 * Holds the buy page's widgets and sets its title, text and picture, while the presenter works on
 * the buy button directly for its price, header, icon and click handler.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Suppliers.Pages;

public sealed class SuppliersBuyPageView : Layout
{
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Image Image { get; init; }
    public required ButtonWithResource BuyButton { get; init; }

    public void SetTitle(string text) => Title.Text = text;

    public void SetDescription(string text) => Description.Text = text;

    public void SetImage(Sprite sprite) => Image.Sprite = sprite;
}
