/*
 * Groups the lawn's three purchase panels in one window and binds it in the container, from which
 * FieldsPresenter takes it. FieldsUpgradeFactory is the type by which the window is asked for.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Lawn.Window;

public sealed class FieldsWindow : Layout
{
    public required LawnmowerLayout LawnmowerLayout { get; init; }

    public required SprinklerLayout SprinklerLayout { get; init; }

    public required BushesLayout BushesLayout { get; init; }
}

public sealed class FieldsWindowInstaller : Component, IInstaller
{
    public required FieldsWindow Window { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(Window);
        // The presenter's constructor does all the wiring, so it is bound eagerly.
        container.Bind<FieldsPresenter>().WithInterfaces().Eager();
    }
}

public sealed class FieldsUpgradeFactory(ILayoutBuilderService builder, CommonRootLayout root)
    : AnimationWindowFactory<FieldsWindow>("Default", builder, root), IFramingWindow;
