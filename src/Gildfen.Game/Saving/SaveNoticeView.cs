using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Saving;

/// <summary>A few lines at the top of the screen about the save. Presses pass through them.</summary>
public sealed class SaveNoticeView : Component
{
    public required Label Text { get; init; }

    public bool IsShown => GameObject.ActiveSelf;

    public void Show(string text)
    {
        Text.Text = text;
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
