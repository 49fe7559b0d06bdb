/*
 * Passes a carousel's listeners and enabled states on to its two arrow buttons, and keeps no index
 * itself.
 */
using Gildfen.Modules.ControlDesk;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui.Buttons;

/// <summary>The two arrows of a carousel.</summary>
public class ControlLayout : Layout, IControlLayout
{
    public required ButtonLayout ButtonLeft { get; init; }
    public required ButtonLayout ButtonRight { get; init; }

    public void AddListenerToPrevious(Action callback) => ButtonLeft.AddOnClickListener(callback);

    public void AddListenerToNext(Action callback) => ButtonRight.AddOnClickListener(callback);

    public void SetEnablePreviousButton(bool isEnable) => ButtonLeft.SetInteractable(isEnable);

    public void SetEnableNextButton(bool isEnable) => ButtonRight.SetInteractable(isEnable);

    /// <summary>
    /// Does nothing here; a subclass that shows the current position can override it.
    /// </summary>
    public virtual void Select(int index)
    {
    }

    /// <summary>
    /// Clears every listener on both arrows, so they must be added again before further use.
    /// </summary>
    public virtual void Dispose()
    {
        ButtonLeft.RemoveAllListeners();
        ButtonRight.RemoveAllListeners();
    }
}
