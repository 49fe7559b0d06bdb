using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>The overlay. While it is active it takes every press, except those in the hole round its target.</summary>
public sealed class HighlightView : Component, ILateUpdatable, IPressHandler
{
    private HighlightBinding? _binding;

    /// <summary>Its pivot is the fingertip.</summary>
    public required RectTransform Finger { get; init; }

    /// <summary>The veil round the hole.</summary>
    public required Cutout Hole { get; init; }

    /// <summary>The bright edge of the hole.</summary>
    public required Box Rim { get; init; }

    /// <summary>Catches the presses, and dims the screen further for some targets.</summary>
    public required Cutout Background { get; init; }

    /// <summary>In pixels; null while nothing is pointed at.</summary>
    public Rect? HoleOnScreen => _binding is null ? null : Hole.Hole;

    /// <summary>Shows or hides the overlay; either way it points at nothing.</summary>
    public void SetActive(bool active)
    {
        Dispose();
        GameObject.SetActive(active);
    }

    /// <summary>Lets go of the target. An overlay that is up stays up.</summary>
    public void Dispose()
    {
        _binding?.Dispose();
        _binding = null;
        Background.Hole = null;
        ShowPointing(false);
    }

    public void Break() => SetActive(false);

    public void BindUiObject(RectTransform target) => Bind(() => new BindImage(this, target));

    public void BindWorldUiObject(RectTransform target) => Bind(() => new BindWorldUi(this, target));

    public void BindWorldObject(IFocusable focusable) => Bind(() => new BindSceneObject(this, (FocusSceneObject)focusable));

    public void LateUpdate() => _binding?.Update();

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (HoleOnScreen?.Contains(pointer.Position) ?? false)
            _binding!.OnClickInHole();
    }

    private void Bind(Func<HighlightBinding> make)
    {
        SetActive(true);
        ShowPointing(true);
        _binding = make();
        _binding.Update();
    }

    private void ShowPointing(bool isShown)
    {
        Finger.GameObject.SetActive(isShown);
        Hole.GameObject.SetActive(isShown);
        Rim.GameObject.SetActive(isShown);
    }
}
