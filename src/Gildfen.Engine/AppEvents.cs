namespace Gildfen.Engine;

/// <summary>What happens to the program as a whole, as the host reports it.</summary>
public sealed class AppEvents
{
    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;
    public event Action? Quitting;

    public void ReportFocus(bool hasFocus) => FocusChanged?.Invoke(hasFocus);

    public void ReportPause(bool isPaused) => PauseChanged?.Invoke(isPaused);

    internal void ReportQuit() => Quitting?.Invoke();
}
