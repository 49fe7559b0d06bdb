using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Windows;

public interface IInteractive
{
    void SetInteractable(bool interactable);
}

/// <summary>An object of the world that a window is opened for.</summary>
public abstract class ShopTrigger : Component, IIntent, IInteractive
{
    public bool Interactable { get; private set; } = true;

    public void SetInteractable(bool interactable) => Interactable = interactable;
}
