using Gildfen.Engine.Injection;
using Gildfen.Engine.Input;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Sound;

namespace Gildfen.Game.Ui;

/// <summary>
/// Escape clicks the close button of the open window, as the pointer would, so where the player may not press that button
/// (something covers it, or it is greyed), Escape does nothing. A text field that has the keyboard takes Escape first.
/// </summary>
public sealed class CloseOnEscape(CommonUIService ui, InputState input, EventSystem events, UISoundService sound) : ITickable
{
    public void Tick()
    {
        if (!input.TakeKey(Key.Escape) || ui.TopWindow() is not { IsOpen: true } window)
            return;
        foreach (var button in window.CloseButtons)
        {
            if (button is Component { IsLive: true } closer && events.Click(closer.GameObject))
            {
                sound.UiClick();
                return;
            }
        }
    }
}
