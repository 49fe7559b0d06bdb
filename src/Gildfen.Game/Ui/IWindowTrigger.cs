using Gildfen.Modules.Windows;

namespace Gildfen.Game.Ui;

/// <summary>A component of a world object that opens a window when the object is tapped.</summary>
public interface IWindowTrigger
{
    void OpenWindow(CommonUIService service);
}

/// <summary>An intent that is told when a window opens and closes for it.</summary>
public interface IWindowWatcher : IIntent
{
    void OnWindowOpened(CommonWindow window);

    void OnWindowClosed(CommonWindow window);
}
