/*
 * Drives the arrow side of a carousel, which owns the position. An arrow press looks for the
 * nearest open page in its direction and passes it to ForceSetPosition, which updates the arrows,
 * the page marker and the subclass before announcing the position to the content side. Initialize
 * must come first, since it creates the holder and takes the page count.
 */
using Gildfen.Modules.Reactive;

namespace Gildfen.Modules.ControlDesk;

/// <summary>Steps through the pages with two arrows, past those that are blocked.</summary>
public abstract class ControlAdapter<TViewHolder> : IControlAdapter<TViewHolder>
    where TViewHolder : class, IControlViewHolder
{
    private TViewHolder? _holder;
    private int _itemCount;

    public event Action<int>? OnUpdatePosition;

    public int Position { get; private set; }

    public void Initialize()
    {
        _holder = OnCreateViewHolder();
        // With no open page ahead the position stays, but it is still set and announced again.
        _holder.OnMoveToNext += () => ForceSetPosition(FindOpenPage(Position, 1) ?? Position);
        _holder.OnMoveToPrevious += () => ForceSetPosition(FindOpenPage(Position, -1) ?? Position);
        _itemCount = GetItemCount();
        _holder.Initialize();
        for (var position = 0; position < _itemCount; position++)
            OnInitViewHolder(_holder, position);
    }

    public void ForceSetPosition(int position)
    {
        var holder = _holder ?? throw new InvalidOperationException("The adapter is not initialized.");
        // Only clamps to the page range: a blocked page is accepted here, as the search for open
        // ones is left to the callers.
        Position = Math.Max(0, Math.Min(position, _itemCount - 1));
        holder.SetEnablePreviousButton(FindOpenPage(Position, -1) is not null);
        holder.SetEnableNextButton(FindOpenPage(Position, 1) is not null);
        holder.SelectableLayout?.Select(Position);
        OnUpdateViewHolder(holder, Position);
        OnUpdatePosition?.Invoke(Position);
    }

    /// <summary>With a selector, goes back to the first open page.</summary>
    public void NotifyDataUpdate() => ForceSetPosition(GetBlockedSelector() is null ? Position : FindOpenPage(-1, 1) ?? Position);

    public void Dispose()
    {
        Listeners.ClearListeners(ref OnUpdatePosition);
        _holder?.Dispose();
        OnDispose();
    }

    protected abstract TViewHolder OnCreateViewHolder();

    protected abstract int GetItemCount();

    protected virtual void OnInitViewHolder(TViewHolder holder, int position)
    {
    }

    protected virtual void OnUpdateViewHolder(TViewHolder holder, int position)
    {
    }

    /// <summary>A flag for each page, set where it is blocked. Without them every page is open.</summary>
    protected virtual IReadOnlyList<bool>? GetBlockedSelector() => null;

    protected virtual void OnDispose()
    {
    }

    private int? FindOpenPage(int from, int step)
    {
        var blocked = GetBlockedSelector();
        // Starts beside the given page, so -1 with step 1 begins at page 0. With flags false,
        // true, false, going right from 0 skips 1 and returns 2; going right from 2 leaves the
        // range and gives null, which disables that arrow.
        for (var page = from + step; page >= 0 && page < (blocked?.Count ?? _itemCount); page += step)
        {
            if (blocked?[page] != true)
                return page;
        }

        return null;
    }
}
