/*
 * Shows an attribute's icon, description and one line of text. The SetAttribute methods differ
 * only in that text and share Show; none of them subscribes, so the caller repeats the call when
 * the attribute changes.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Upgrades.Panel;

/// <summary>An icon and a line about one attribute.</summary>
public sealed class PropertyView : Layout, IDisposable
{
    private Color _startTextColor;

    /// <summary>None where the line stands beside another view's icon.</summary>
    public Image? Icon { get; init; }

    /// <summary>None where the view has no room to say what the attribute does.</summary>
    public Label? Description { get; init; }

    public required Label Text
    {
        get;
        // Keeps the label's colour from before any recolouring, because SetAvailable returns to
        // it.
        init => (field, _startTextColor) = (value, value.Color);
    }

    public Color ColorGray { get; init; } = Color.Hex(0x918B9A);

    public void SetAttributeCurrentWithName(IAttributes attribute) =>
        Show(attribute, $"{attribute.Name} {attribute.GetCurrentUpgradeInfo()}");

    public void SetAttributeCurrent(IAttributes attribute) => Show(attribute, attribute.GetCurrentUpgradeInfo());

    /// <summary>
    /// With a MaxLevel of 10, level 9 still shows the gain of level 10, while level 10 shows "Max",
    /// as there is no further level to describe.
    /// </summary>
    public void SetAttributeDifference(IAttributes attribute) =>
        Show(attribute, attribute.GetLevel() < attribute.MaxLevel ? attribute.GetNextUpgradeInfo() : "Max");

    public void SetAvailable(bool isAvailable) => SetTextColor(isAvailable ? _startTextColor : ColorGray);

    public void SetTextColor(Color color) => Text.Color = color;

    public void SetIcon(Sprite? sprite) => Icon?.Sprite = sprite;

    public void SetPropertyText(string text) => Text.Text = text;

    /// <summary>
    /// Empties only the text; icon, description and colour stay as they were.
    /// </summary>
    public void Dispose() => SetPropertyText("");

    private void Show(IAttributes attribute, string text)
    {
        SetIcon(attribute.Icon);
        SetPropertyText(text);
        Description?.Text = attribute.Description;
    }
}
