/*
 * Holds the controls that WarehousePagePresenter and the upgrade buttons' presenter fill, and
 * declares the factory that opens the page as a window.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Warehouses.Pages;

public sealed class WarehousePageView : Layout
{
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required AttributeButtonsView AttributeButtonsView { get; init; }
    public required WarehouseSlotListView WarehouseSlotViews { get; init; }

    public void SetTitle(string title) => Title.Text = title;

    public void SetDescription(string description) => Description.Text = description;
}

/// <summary>
/// WarehouseTrigger opens the page by naming this type as the type argument of OpenWindow, so the
/// class needs no code beyond what it passes to its base.
/// </summary>
public sealed class WarehousePageFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<WarehousePageView>("Default", builder, root), IFramingWindow;
