using Gildfen.Game.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Production.Carousel;

/// <summary>The carousel: the machines of one kind, a page each.</summary>
public sealed class ProductionUpgradeFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<ProductionUiViewLayout>("Default", builder, root);
