/*
 * Ties each workshop page to its view type. OpenWorkshopPageCommand picks between the two, and
 * WorkshopBlockTrigger knows the buy page by its factory's type.
 */
using Gildfen.Game.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Workshops.Pages;

public sealed class WorkshopPageFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<WorkshopPageView>("Default", builder, root), IFramingWindow;

public sealed class WorkshopBuyPageFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<WorkshopBuyPageView>("Default", builder, root), IFramingWindow;
