using Gildfen.Engine;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Input;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Settings;
using Gildfen.Game.Sound;
using Gildfen.Modules.Ads.House;

namespace Gildfen.Game.Ui;

/// <summary>
/// Escape clicks, as the pointer would, the close button of what is uppermost: an ad, else the open window, else the settings
/// panel's gear while the panel is open. So where the player may not press that button (something covers it, or it is greyed),
/// Escape does nothing. A text field that has the keyboard takes Escape first.
/// </summary>
public sealed class CloseOnEscape(CommonUIService ui, GameEngine engine, EventSystem events, UISoundService sound) : ITickable
{
    public void Tick()
    {
        if (!engine.Input.TakeKey(Key.Escape))
            return;
        if (ShowingAd() is { } ad)
            Click(ad.CloseButton);
        else if (ui.TopWindow() is { IsOpen: true } window)
            ClickFirst(window.CloseButtons.OfType<Component>());
        else if (engine.Scenes.FindAll<SettingsView>().FirstOrDefault(each => each.IsOpen) is { } settings)
            Click(settings.ButtonSettings);
    }

    private void ClickFirst(IEnumerable<Component> buttons)
    {
        foreach (var button in buttons)
        {
            if (Click(button))
                return;
        }
    }

    private HouseAdView? ShowingAd()
    {
        foreach (var canvas in engine.Ui.Canvases)
        {
            if (canvas.GameObject.Find<HouseAdView>() is { IsLive: true } ad)
                return ad;
        }

        return null;
    }

    private bool Click(Component button)
    {
        if (!button.IsLive || !events.Click(button.GameObject))
            return false;
        sound.UiClick();
        return true;
    }
}
