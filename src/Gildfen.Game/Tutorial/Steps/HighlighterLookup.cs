/*
 * Finds focusable objects by key, either at once, with an exception when the key is missing, or
 * through a callback that waits for the key to be registered.
 */
using Gildfen.Game.Tutorial.Highlights;

namespace Gildfen.Game.Tutorial.Steps;

internal static class HighlighterLookup
{
    public static IHighlighter Require(this ContainerHighlighterObjects container, string key, string keyName = "key") =>
        container.Contains(key) ? container.Get(key) : throw new KeyNotFoundException($"Focusable object with {keyName}: {key} not found");

    /// <summary>Calls back once: now if the key is registered, or else as soon as it is.</summary>
    public static void WhenRegistered(this ContainerHighlighterObjects container, string key, Action<IHighlighter> callback)
    {
        if (container.Contains(key))
        {
            callback(container.Get(key));
            return;
        }

        container.Subscribe(key, highlighter =>
        {
            // The wait is ended first, so the callback already runs with no subscription of its
            // own left.
            container.Unsubscribe(key);
            callback(highlighter);
        });
    }
}
