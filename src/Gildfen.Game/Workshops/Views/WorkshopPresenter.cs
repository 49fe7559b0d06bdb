/*
 * Sets the block when the view arrives, then follows the purchase state. A workshop already bought
 * needs no listening.
 */
namespace Gildfen.Game.Workshops.Views;

/// <summary>Keeps a workshop under its block until it is bought.</summary>
public sealed class WorkshopPresenter(WorkshopModel model) : IDisposable
{
    private WorkshopView? _view;

    public void Initialize(WorkshopView view)
    {
        _view = view;
        if (model.IsPurchased.Value)
        {
            view.HideBlock();
            return;
        }

        view.ShowLocked();
        // Attached only once _view is set, on which Show relies.
        model.IsPurchased.OnUpdate += Show;
    }

    /// <summary>
    /// Also fits a workshop that was bought from the start, as removing a handler that was never
    /// added does nothing.
    /// </summary>
    public void Dispose() => model.IsPurchased.OnUpdate -= Show;

    private void Show(bool isPurchased)
    {
        if (isPurchased)
            _view!.ShowPurchase();
        else
            _view!.ShowLocked();
    }
}
