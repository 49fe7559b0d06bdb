/*
 * Keeps one view holder for each page and leaves making and filling them to the subclass.
 * CreateHolders has to run first, because until then the list is empty and ShowPosition, which
 * indexes it by Position, would throw.
 */
namespace Gildfen.Modules.ControlDesk;

/// <summary>A content side with a view holder for each page.</summary>
public abstract class ListContentAdapter<TViewHolder> : ContentAdapterBase<TViewHolder>
    where TViewHolder : class, IContentViewHolder
{
    private List<TViewHolder> _holders = [];

    public sealed override void InitializeHolders() => OnInitViewHolders(_holders);

    public void DisposeFocusable()
    {
        // Only the holders that also implement IFocusableViewHolder are touched; the others are
        // skipped.
        foreach (var holder in _holders.OfType<IFocusableViewHolder>())
            holder.DisposeFocusable();
    }

    protected abstract List<TViewHolder> OnCreateViewHolders();

    protected abstract void OnInitViewHolders(List<TViewHolder> holders);

    protected abstract void OnUpdateViewHolders(TViewHolder holder, int position);

    private protected sealed override void CreateHolders() => _holders = OnCreateViewHolders();

    private protected sealed override void ShowPosition() => OnUpdateViewHolders(_holders[Position], Position);

    /// <summary>
    /// The disposed holders stay in the list until CreateHolders replaces it.
    /// </summary>
    private protected sealed override void DisposeHolders() => _holders.ForEach(static holder => holder.Dispose());
}
