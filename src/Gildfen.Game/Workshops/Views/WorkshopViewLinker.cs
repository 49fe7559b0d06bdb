/*
 * Passes a room's views on to the workshop's presenters: the room view to one, and the decor
 * group, which may be null, to the other.
 */
using Gildfen.Game.Production.Views;
using Gildfen.Game.Workshops.Decor;

namespace Gildfen.Game.Workshops.Views;

public sealed class WorkshopViewLinker(WorkshopPresenter presenter, DecorPresenter decorPresenter) : IViewLinker<WorkshopView>
{
    public void SetView(WorkshopView view) => presenter.Initialize(view);

    public void SetView(DecorGroupView? view) => decorPresenter.SetAttributeToDecor(view);
}
