/*
 * Raises the engine application's events again as its own, so listeners need only ILifecycle. It
 * is attached while enabled and relays nothing while disabled.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Lifecycles;

/// <summary>Passes on the program's focus, pause and end for as long as its scene is loaded.</summary>
public sealed class Lifecycle : Component, ILifecycle
{
    public event Action<bool>? onApplicationFocus;
    public event Action<bool>? onApplicationPause;
    public event Action? onApplicationQuit;

    protected override void OnEnable()
    {
        Engine.App.FocusChanged += RelayFocus;
        Engine.App.PauseChanged += RelayPause;
        Engine.App.Quitting += RelayQuit;
    }

    protected override void OnDisable()
    {
        // Must mirror OnEnable. A handler left attached would keep relaying while disabled, and
        // twice after the next enabling.
        Engine.App.FocusChanged -= RelayFocus;
        Engine.App.PauseChanged -= RelayPause;
        Engine.App.Quitting -= RelayQuit;
    }

    private void RelayFocus(bool hasFocus) => onApplicationFocus?.Invoke(hasFocus);

    private void RelayPause(bool pauseStatus) => onApplicationPause?.Invoke(pauseStatus);

    private void RelayQuit() => onApplicationQuit?.Invoke();
}
