using Gildfen.Engine.Ui;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>A button, on the same object as its <see cref="ButtonLayout"/>.</summary>
public class FocusUiObject(string key = "") : FocusObject(key)
{
    /// <summary>Listens to the button, after those who listen already. Call it again when its listeners have been cleared.</summary>
    public void Init()
    {
        var button = GameObject.Find<ButtonLayout>()
            ?? throw new InvalidOperationException($"FocusUiObject with key {GetKey()} dont contain ButtonLayout");
        button.RemoveListener(Click);
        button.AddListener(Click);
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
