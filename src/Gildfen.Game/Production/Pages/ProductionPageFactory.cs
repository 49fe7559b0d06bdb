/*
 * Gives the animated window base its view type, the layout builder and the root.
 */
using Gildfen.Game.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Production.Pages;

public sealed class ProductionPageFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<ProductionPageView>("Default", builder, root), IFramingWindow;
