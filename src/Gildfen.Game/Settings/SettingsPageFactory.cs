/*
 * Passes "Default", the layout builder and the common root to the base factory for
 * SettingsPageView windows.
 */
using Gildfen.Game.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Settings;

public sealed class SettingsPageFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<SettingsPageView>("Default", builder, root);
