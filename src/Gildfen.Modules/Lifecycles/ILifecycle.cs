/*
 * Announces changes of focus and pause, and the program's end.
 */
namespace Gildfen.Modules.Lifecycles;

public interface ILifecycle
{
    event Action<bool>? onApplicationFocus;

    event Action<bool>? onApplicationPause;

    event Action? onApplicationQuit;
}
