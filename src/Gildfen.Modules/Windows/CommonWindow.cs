namespace Gildfen.Modules.Windows;

/// <summary>A page or a popup. Hidden, it waits under another window and keeps its intent; closed, it has none.</summary>
public abstract class CommonWindow
{
    public abstract event Action? OnOpen;
    public abstract event Action? OnClose;
    public abstract event Action? OnHidden;

    public bool IsOpen { get; protected set; }
    public IIntent? Intent { get; protected set; }

    /// <summary>The buttons in it that close it, in the order of its content.</summary>
    public IReadOnlyList<ICloseButtonLayout> CloseButtons { get; protected init; } = [];

    public abstract void OpenShop(WindowContext windowContext);

    public abstract void Close();

    public abstract void Hide();
}
