/*
 * Switches an upgrade button between sold out, affordable, too dear and ad offer, by combining the
 * modes of ButtonWithResource with the selected look, which here marks the ad offer.
 */
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Ui.Buttons;

public enum ButtonStateView
{
    Max,
    Active,
    Disable,
    Ads,
}

/// <summary>An upgrade button, which may offer an ad in place of its price.</summary>
public sealed class ButtonResourceWithAds : ButtonWithResource
{
    public required Label AdsText { get; init; }
    public required RectTransform ImageHeaderContainer { get; init; }

    public void SetState(ButtonStateView state)
    {
        switch (state)
        {
            case ButtonStateView.Max:
                SetSelected(false);
                SetMaxMode();
                break;
            case ButtonStateView.Active or ButtonStateView.Disable:
                SetResourceMode();
                SetSelected(false);
                SetInteractable(state == ButtonStateView.Active);
                break;
            case ButtonStateView.Ads:
                // Ends a hold that is repeating clicks, since the button stays interactable and
                // the hold would go on to click the ad offer.
                GameObject.Find<SpamButton>()?.Break();
                SetResourceMode();
                SetInteractable(true);
                SetSelected(true);
                break;
            default:
                throw new InvalidOperationException("Exception");
        }

        ImageHeaderContainer.GameObject.SetActive(state == ButtonStateView.Ads);
        AdsText.GameObject.SetActive(state == ButtonStateView.Ads);
        // Has to follow the switch: SetResourceMode shows the header for an ad offer too, and this
        // hides it again.
        TextHeader.GameObject.SetActive(state is ButtonStateView.Active or ButtonStateView.Disable);
    }
}
