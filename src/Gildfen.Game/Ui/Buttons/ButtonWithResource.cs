/*
 * Shows either a header with a price or the max text, never both, through ShowParts. The texts,
 * icon and interactable state are set separately by the caller.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Formatting;

namespace Gildfen.Game.Ui.Buttons;

/// <summary>A button that shows a price, or that there is nothing more to buy.</summary>
public class ButtonWithResource : ButtonLayout
{
    public required Label TextHeader { get; init; }
    public required Label TextMax { get; init; }
    public required Label TextCost { get; init; }
    public required ImagePlus IconResource { get; init; }
    public required GameObject ResourceContainer { get; init; }

    public void SetTextHeader(string text) => TextHeader.Text = text;

    public void SetTextCost(string text) => TextCost.Text = text;

    /// <summary>
    /// Only exactly 0 reads as free; other values go through the number format.
    /// </summary>
    public void SetResourceValue(double value) => SetTextCost(value == 0 ? "Free" : value.FormatBigNum(1));

    public void SetResourceIcon(Sprite? sprite) => IconResource.Sprite = sprite;

    public void SetActiveImageResource(bool active) => IconResource.GameObject.SetActive(active);

    public void SetActiveResourceContainer(bool active) => ResourceContainer.SetActive(active);

    /// <summary>
    /// Also greys the button and empties the cost, neither of which SetResourceMode undoes, so on
    /// leaving this mode the caller sets both again.
    /// </summary>
    public void SetMaxMode()
    {
        SetInteractable(false);
        ShowParts(isMax: true);
        SetTextCost("");
    }

    public void SetResourceMode() => ShowParts(isMax: false);

    public void SetMax(bool isMax)
    {
        if (isMax)
            SetMaxMode();
        else
            SetResourceMode();
    }

    private void ShowParts(bool isMax)
    {
        TextMax.GameObject.SetActive(isMax);
        TextHeader.GameObject.SetActive(!isMax);
        SetActiveResourceContainer(!isMax);
    }
}
