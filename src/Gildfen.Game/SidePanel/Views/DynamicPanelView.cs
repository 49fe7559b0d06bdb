/*
 * Mirrors the model's slot events in the object tree. An added slot gets a view from the factory,
 * a removed one has its view destroyed, and a replacement moves to the old view's place among its
 * siblings. No list of views is kept, as FindView searches the children by key.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.SidePanel.Slots;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.SidePanel.Views;

/// <summary>Keeps a view under its object for each of the model's slots.</summary>
public sealed class DynamicPanelView : Layout
{
    private ISlotViewFactory _viewFactory = null!;
    private IDynamicPanelModel? _model;

    [Inject]
    public void Construct(ISlotViewFactory viewFactory, IDynamicPanelModel model)
    {
        (_viewFactory, _model) = (viewFactory, model);
        // Slots added to the model before this point get no view.
        model.OnSlotAdded += OnSlotAdded;
        model.OnSlotRemoved += OnSlotRemoved;
        model.OnSlotReplaced += OnSlotReplaced;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Null when the object is destroyed before Construct has run.
        if (_model is null)
            return;
        _model.OnSlotAdded -= OnSlotAdded;
        _model.OnSlotRemoved -= OnSlotRemoved;
        _model.OnSlotReplaced -= OnSlotReplaced;
    }

    private void OnSlotAdded(SlotContainer slot) => _viewFactory.CreateSlotView(slot);

    private void OnSlotRemoved(IKeyHolder keyHolder) => FindView(keyHolder)?.Destroy();

    private void OnSlotReplaced(IKeyHolder oldKeyHolder, IKeyHolder newKeyHolder)
    {
        // The model raises this event between adding the new slot and destroying the old one, so
        // the old index can still be read.
        if (FindView(oldKeyHolder) is { } old)
            FindView(newKeyHolder)?.Transform.SetSiblingIndex(old.Transform.SiblingIndex);
    }

    /// <summary>
    /// A child without a SlotView yields null and is passed over.
    /// </summary>
    private SlotView? FindView(IKeyHolder keyHolder) =>
        Transform.Children.Select(child => child.GameObject.Find<SlotView>()).FirstOrDefault(view => view?.SlotKey == keyHolder.GetKey());
}
