/*
 * Separates the control adapter from the actual arrows. ControlViewHolder passes layout clicks on
 * as move events and hands enabling calls down to the layout, while the adapter decides which page
 * a move leads to. Initialize binds the arrows and sets the page marker, so it precedes the first
 * selection.
 */
using Gildfen.Modules.Layouts;

namespace Gildfen.Modules.ControlDesk;

/// <summary>Two arrows, and whatever marks the selected page. Disposing it takes the arrows' listeners away.</summary>
public interface IControlLayout : ILayout, ISelectable, IDisposable
{
    void AddListenerToPrevious(Action callback);

    void AddListenerToNext(Action callback);

    void SetEnablePreviousButton(bool isEnable);

    void SetEnableNextButton(bool isEnable);
}

public interface IControlViewHolder : IDisposable
{
    event Action? OnMoveToPrevious;
    event Action? OnMoveToNext;

    /// <summary>None until it is initialized.</summary>
    ISelectable? SelectableLayout { get; }

    void Initialize();

    void SetEnableNextButton(bool isActive);

    void SetEnablePreviousButton(bool isActive);
}

public class ControlViewHolder(IControlLayout layout) : IControlViewHolder
{
    public event Action? OnMoveToPrevious;
    public event Action? OnMoveToNext;

    public ISelectable? SelectableLayout { get; private set; }

    public virtual void Initialize()
    {
        BindArrows();
        SelectableLayout = GetSelectableLayout();
    }

    public void SetEnableNextButton(bool isActive) => layout.SetEnableNextButton(isActive);

    public void SetEnablePreviousButton(bool isActive) => layout.SetEnablePreviousButton(isActive);

    public void Dispose()
    {
        layout.Dispose();
        OnDispose();
    }

    /// <summary>
    /// Override it to mark the selected page with something other than the arrows' own layout;
    /// Initialize calls it after binding the arrows.
    /// </summary>
    protected virtual ISelectable GetSelectableLayout() => layout;

    protected virtual void BindArrows()
    {
        // The event is looked up at each click, so handlers added after binding are reached too.
        layout.AddListenerToNext(() => OnMoveToNext?.Invoke());
        layout.AddListenerToPrevious(() => OnMoveToPrevious?.Invoke());
    }

    protected virtual void OnDispose()
    {
    }
}
