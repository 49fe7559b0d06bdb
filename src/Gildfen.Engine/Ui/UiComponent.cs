using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Ui;

/// <summary>A component on an object with a <see cref="Ui.RectTransform"/>. By itself it is an empty box that holds others.</summary>
public class UiComponent : Component
{
    public RectTransform RectTransform => this.GetRect();

    /// <summary>A press on its box goes no further: neither to the UI behind it nor to the world.</summary>
    public bool CatchesPointer { get; set; }

    private protected void ChangeLayout<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        (GameObject?.Transform as RectTransform)?.InvalidateLayout();
    }
}

/// <summary>Fades everything on and under its object, and decides whether any of it answers the pointer.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls under it still catch presses but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>What is under its object is neither drawn nor pressed outside the object's box.</summary>
public class Clipper : UiComponent;
