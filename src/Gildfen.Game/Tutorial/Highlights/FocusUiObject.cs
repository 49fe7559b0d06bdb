using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>A button, on the same object as its <see cref="ButtonLayout"/>.</summary>
public class FocusUiObject(string key = "") : FocusObject(key)
{
    // It hears of a click after the button's own listeners, so that a step sees what the click has done.
    protected override void Start()
    {
        var button = GameObject.Find<ButtonLayout>()
            ?? throw new InvalidOperationException($"FocusUiObject with key {GetKey()} dont contain ButtonLayout");
        button.GetButtonClickedEvent().Invoked += Click;
    }
}

/// <summary>A button on a canvas in the world.</summary>
public sealed class FocusWorldUiObject(string key = "") : FocusUiObject(key)
{
    public Graphic? Hightlighter { get; init; }

    public void SetActiveHighlighter(bool active) => Hightlighter?.GameObject.SetActive(active);

    protected override void Start()
    {
        base.Start();
        SetActiveHighlighter(false);
    }
}
