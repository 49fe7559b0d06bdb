/*
 * Provides the page-showing side of a carousel. The base class holds the position and page count
 * and fixes the order of setup and disposal; ContentAdapter fills its hooks with a single holder
 * that is redrawn for the position. Initialize must run before a position is set, and it shows no
 * page by itself.
 */
using Gildfen.Modules.Reactive;

namespace Gildfen.Modules.ControlDesk;

/// <summary>What both kinds of content side share: the position, and the news that their data has changed.</summary>
public abstract class ContentAdapterBase<TViewHolder> : IContentAdapter<TViewHolder>
    where TViewHolder : class, IContentViewHolder
{
    private int _itemCount;

    public event Action? OnUpdateData;

    public int Position { get; private set; }

    public void Initialize()
    {
        CreateHolders();
        _itemCount = GetItemCount();
        InitializeHolders();
    }

    public abstract void InitializeHolders();

    public void ForceSetPosition(int position)
    {
        // The count is the one taken in Initialize. Of 5 pages, position 7 becomes 4; with no
        // pages the inner result is -1 and the position 0, which is still shown.
        Position = Math.Max(0, Math.Min(position, _itemCount - 1));
        ShowPosition();
    }

    /// <summary>
    /// Redraws nothing itself: once joined by the desk, the control side answers by setting its
    /// position, which comes back here through ForceSetPosition.
    /// </summary>
    public void NotifyDataUpdate() => OnUpdateData?.Invoke();

    public void Dispose()
    {
        DisposeHolders();
        Listeners.ClearListeners(ref OnUpdateData);
        OnDispose();
    }

    protected abstract int GetItemCount();

    protected virtual void OnDispose()
    {
    }

    private protected abstract void CreateHolders();

    private protected abstract void ShowPosition();

    private protected abstract void DisposeHolders();
}

/// <summary>A content side that shows every page in one view holder.</summary>
public abstract class ContentAdapter<TViewHolder> : ContentAdapterBase<TViewHolder>
    where TViewHolder : class, IContentViewHolder
{
    private TViewHolder? _holder;

    protected TViewHolder Holder => _holder ?? throw new InvalidOperationException("The adapter is not initialized.");

    public sealed override void InitializeHolders()
    {
        Holder.Initialize();
        OnInitViewHolder(Holder);
    }

    protected abstract TViewHolder OnCreateViewHolder();

    protected virtual void OnInitViewHolder(TViewHolder holder)
    {
    }

    protected abstract void OnUpdateViewHolder(TViewHolder holder, int position);

    private protected sealed override void CreateHolders() => _holder = OnCreateViewHolder();

    private protected sealed override void ShowPosition() => OnUpdateViewHolder(Holder, Position);

    private protected sealed override void DisposeHolders() => _holder?.Dispose();
}
