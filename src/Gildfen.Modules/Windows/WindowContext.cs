namespace Gildfen.Modules.Windows;

/// <summary>Whatever asks for a window: a tapped object, or the owner of a model.</summary>
public interface IIntent;

/// <summary>What a window is opened with.</summary>
public class WindowContext(IIntent? intent = null, int mode = 0)
{
    public IIntent? Intent { get; } = intent;

    /// <summary>The index of the tab to show.</summary>
    public int Mode { get; set; } = mode;
}

/// <summary>The part of a window's content that is told, at every opening, what the window is open for.</summary>
public interface IContextLayout
{
    void SetContext(WindowContext context);
}

public interface ICloseButtonLayout
{
    void AddOnClickListener(Action callback);
}
