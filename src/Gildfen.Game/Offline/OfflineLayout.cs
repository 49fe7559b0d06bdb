/*
 * Holds the labels and the two collect buttons that OfflineLayoutPresenter fills and wires, and
 * the window factory whose type the presenter uses to find the open window.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Offline;

public sealed class OfflineLayout : Layout
{
    public required Label Message { get; init; }
    public required Label OfflineRevenue { get; init; }
    public required ButtonLayout ContinueBtn { get; init; }
    public required ButtonLayout ContinueAdsBtn { get; init; }
}

public sealed class OfflineWindowtFactory(ILayoutBuilderService builder, PopupRootLayout root)
    : AnimationWindowFactory<OfflineLayout>("Default", builder, root);
