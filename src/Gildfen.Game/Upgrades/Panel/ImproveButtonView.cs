/*
 * Draws an attribute's purchase row from its current level, with the gain in PropertyView and the
 * currency and price on ButtonImprove.
 */
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Upgrades.Panel;

/// <summary>What an attribute's next level gives, and the button that buys it.</summary>
public sealed class ImproveButtonView : Layout, IDisposable
{
    public required ButtonResourceWithAds ButtonImprove { get; init; }
    public required PropertyView PropertyView { get; init; }

    /// <summary>
    /// Takes a snapshot and subscribes to nothing, so it has to be called again after an upgrade.
    /// </summary>
    public void SetAttribute(IAttributes attribute)
    {
        PropertyView.SetAttributeDifference(attribute);
        ButtonImprove.SetResourceIcon(attribute.PurchaseCurrency.GetSprite());
        ButtonImprove.SetResourceValue(attribute.GetCost());
    }

    public void SetActive(bool active) => SetGameObjectActive(active);

    public void Dispose() => PropertyView.Dispose();
}
