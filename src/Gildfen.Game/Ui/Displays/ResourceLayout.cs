/*
 * Puts a given icon and a ready-made text on screen; the caller formats the amount.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui.Displays;

/// <summary>One resource's icon and amount.</summary>
public class ResourceLayout : Layout
{
    public required Image IconResource { get; init; }
    public required Label TextResource { get; init; }

    public void SetIcon(Sprite? sprite) => IconResource.Sprite = sprite;

    public void SetText(string text) => TextResource.Text = text;
}
