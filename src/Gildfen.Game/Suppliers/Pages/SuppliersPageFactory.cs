/*
 * Two window factories that differ in their view type and in the style name they pass to the base
 * class, "Default" or "Buy".
 */
using Gildfen.Game.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Suppliers.Pages;

public sealed class SuppliersPageFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<SuppliersPageView>("Default", builder, root), IFramingWindow;

public sealed class SuppliersBuyPageFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<SuppliersBuyPageView>(Style, builder, root), IFramingWindow
{
    public const string Style = "Buy";
}
