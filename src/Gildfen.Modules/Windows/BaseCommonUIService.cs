/*
 * Registers windows on numbered layers and keeps, per layer, a stack of the opened ones with their
 * contexts. InitShop has to come first: it creates the layer and ties the window's OnClose to
 * OnCloseWindow. Opening hides the top entry, pushes a new one and tells the subclass through
 * OnOpenWindow. Closing starts at the window itself, whose event then removes its entry and
 * reopens the one beneath with the context it was first given.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Collections;

namespace Gildfen.Modules.Windows;

/// <summary>Keeps a stack of open windows per layer: opening one hides the one on top, and closing it brings that one back.</summary>
public abstract class BaseCommonUIService
{
    private readonly Dictionary<int, Layer> _layers = [];

    public void InitShop(CommonWindow shop, int layer, Action? onOpen = null, Action? onClose = null)
    {
        if (!_layers.ContainsKey(layer))
            _layers[layer] = new Layer([], []);
        _layers[layer].Windows.Add(shop);
        shop.OnOpen += onOpen;
        shop.OnClose += onClose;
        // Subscribed after the caller's onClose, so that one runs before the window beneath is
        // opened again.
        shop.OnClose += () => OnCloseWindow(shop, layer);
    }

    public void OpenWindow<T>(WindowContext context, int layer = 0)
        where T : CommonWindow => OpenWindow(typeof(T), context, layer);

    public void OpenWindow(Type typeCommonWindow, WindowContext context, int layer = 0) =>
        OpenWindow(FindWindow(typeCommonWindow, layer) ?? throw NotRegistered(typeCommonWindow, layer), context, layer);

    public virtual void OpenWindow(CommonWindow window, WindowContext context, int layer = 0)
    {
        // Asking again with the intent the window already has does nothing, so a second tap on the
        // same object pushes no second entry. A hidden window keeps its intent, so this also holds
        // while it waits under another. Without an intent, the window is opened each time.
        if (context.Intent is not null && context.Intent == window.Intent)
            return;
        var stack = _layers.GetValueOrDefault(layer)?.Stack ?? throw NotRegistered(window.GetType(), layer);
        if (stack.TryPeek(out var top))
            top.Hide();
        // If the window was this layer's top, it is hidden by now; this catches one that is open
        // in another way.
        if (window.IsOpen)
            window.Hide();
        stack.Push(new OpenWindowCommand(window, context));
        window.OpenShop(context);
        OnOpenWindow(window, context, layer);
    }

    /// <summary>The window of the top entry of the layer's stack: the one that is open.</summary>
    public CommonWindow? TopWindow(int layer = 0) =>
        _layers.GetValueOrDefault(layer)?.Stack is { Count: > 0 } stack ? stack.Peek().CommonWindow : null;

    public void CloseWindowsInLayer(int layer)
    {
        // Each Close raises OnClose, which removes the top entry and reopens the one beneath. With
        // A under B, B closes, A opens, and the next round closes A. A window whose Close raised
        // no OnClose would keep this loop running forever.
        while (_layers.TryGetValue(layer, out var known) && known.Stack.TryPeek(out var top))
            top.CommonWindow.Close();
    }

    public virtual void OnRaycastHit(GameObject hit)
    {
    }

    /// <summary>The registered window of exactly that class.</summary>
    protected CommonWindow? FindWindow(Type type, int layer) =>
        _layers.GetValueOrDefault(layer)?.Windows.Find(window => window.GetType() == type);

    protected virtual void OnCloseWindow(CommonWindow commonWindow, int layer)
    {
        var stack = _layers[layer].Stack;
        // A window opened twice has two entries, and the search from the end picks the newer one.
        var index = stack.FindLastIndex(entry => entry.CommonWindow == commonWindow);
        // A window without an entry was not opened through this service, so there is nothing to
        // bring back.
        if (index < 0)
            return;
        stack.RemoveAt(index);
        if (stack.TryPeek(out var top))
            top.CommonWindow.OpenShop(top.WindowContext);
    }

    protected abstract void OnOpenWindow(CommonWindow commonWindow, WindowContext windowContext, int layer);

    private static InvalidOperationException NotRegistered(Type type, int layer) => new($"No {type.Name} is registered on layer {layer}.");

    private sealed record Layer(List<CommonWindow> Windows, LStack<OpenWindowCommand> Stack);
}

/// <summary>One entry of a layer's stack.</summary>
public sealed record OpenWindowCommand(CommonWindow CommonWindow, WindowContext WindowContext)
{
    public void Hide()
    {
        if (CommonWindow.IsOpen)
            CommonWindow.Hide();
    }
}
