/*
 * Gives each booster popup a window factory type of its own. The subclasses differ only in the
 * style name they pass on; the layout type is fixed by PopupFactory, and the root is the same type
 * throughout.
 */
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Boosters.Popups;

public abstract class PopupFactory(string style, ILayoutBuilderService builder, RootLayout root)
    : AnimationWindowFactory<PopupLayout>(style, builder, root);

public sealed class CranePopupFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root)
    : PopupFactory("Crane", builder, root);

public sealed class VipPopupFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root)
    : PopupFactory("Vip", builder, root);

public sealed class CoffeePopupFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root)
    : PopupFactory("Coffee", builder, root);
