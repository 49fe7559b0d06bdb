using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>A button, on the same object as its <see cref="ButtonLayout"/>.</summary>
public class FocusUiObject(string key = "") : FocusObject(key)
{
    /// <summary>Listens to the button, after the button's own listeners, so that a step sees what a click has done.</summary>
    public void Init()
    {
        var button = GameObject.Find<ButtonLayout>()
            ?? throw new InvalidOperationException($"FocusUiObject with key {GetKey()} dont contain ButtonLayout");
        button.GetButtonClickedEvent().Invoked += Click;
    }

    protected override void Start() => Init();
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
