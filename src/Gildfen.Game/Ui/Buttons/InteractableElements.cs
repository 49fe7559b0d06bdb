/*
 * Holds the colour and sprite pairs between which a button's looks switch. ButtonLayout owns the
 * two list classes and calls SetNormal or SetDisable on them, which pass the state to each element
 * in turn. With an empty list both calls do nothing.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Ui.Buttons;

/// <summary>A graphic with a colour for each of two states.</summary>
public sealed class InteractableElement(Graphic graphic, Color colorNormal, Color colorDisable)
{
    public void SetInteractable(bool interactable) => graphic.Color = interactable ? colorNormal : colorDisable;

    /// <summary>
    /// The graphic keeps its present colour until the next SetInteractable(true).
    /// </summary>
    public void SetColorNormal(Color color) => colorNormal = color;
}

/// <summary>An image with a sprite for each of two states.</summary>
public sealed class InteractableImageElement(Image graphic, Sprite? spriteNormal, Sprite? spriteDisable)
{
    public void SetInteractable(bool interactable) => graphic.Sprite = interactable ? spriteNormal : spriteDisable;

    /// <summary>
    /// Shown from the next SetInteractable(true) on, not at once.
    /// </summary>
    public void SetSpriteNormal(Sprite sprite) => spriteNormal = sprite;
}

/// <summary>An image with one sprite for being selected and one for not.</summary>
public sealed class SelectedElement(Image image, Sprite? unselected, Sprite? selected)
{
    /// <summary>
    /// The constructor takes the unselected sprite first, whereas the classes above take the normal
    /// one first.
    /// </summary>
    public void SetSelected(bool isSelected) => image.Sprite = isSelected ? selected : unselected;
}

/// <summary>
/// For a selection look, normal stands for selected and disable for unselected.
/// </summary>
public sealed class InteractableElements
{
    public List<InteractableElement> Elements { get; } = [];

    public void Add(Graphic graphic, Color normal, Color disable) => Elements.Add(new InteractableElement(graphic, normal, disable));

    public void SetNormal() => Elements.ForEach(static element => element.SetInteractable(true));

    public void SetDisable() => Elements.ForEach(static element => element.SetInteractable(false));
}

public sealed class InteractableSpritesElements
{
    public List<InteractableImageElement> Elements { get; } = [];

    public void Add(Image image, Sprite? normal, Sprite? disable) => Elements.Add(new InteractableImageElement(image, normal, disable));

    public void SetNormal() => Elements.ForEach(static element => element.SetInteractable(true));

    public void SetDisable() => Elements.ForEach(static element => element.SetInteractable(false));
}
