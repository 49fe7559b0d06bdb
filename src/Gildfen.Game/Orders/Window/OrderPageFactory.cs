/*
 * Supplies the animated window base with the builder, the root and the name "Default" for the
 * manual order layout.
 */
using Gildfen.Game.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Orders.Window;

public sealed class OrderPageFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<ManualOrderLayout>("Default", builder, root);
