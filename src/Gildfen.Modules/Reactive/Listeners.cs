/*
 * Drops all subscribers at once by setting the caller's own delegate field to null through ref.
 */
namespace Gildfen.Modules.Reactive;

public static class Listeners
{
    public static void ClearListeners(ref Action? listeners) => listeners = null;

    public static void ClearListeners<T>(ref Action<T>? listeners) => listeners = null;
}
