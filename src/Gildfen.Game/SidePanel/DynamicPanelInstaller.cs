/*
 * Assembles the side panel from two child containers. The first makes the slot view factory, and
 * the second makes the model, the view and the controller that callers use. The outer container
 * offers the factory and the controller from them, and destroying this component tells the
 * controller's listeners.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.SidePanel.Slots;
using Gildfen.Game.SidePanel.Views;

namespace Gildfen.Game.SidePanel;

public enum SideScreen
{
    Left,
    Right,
    OfflineScreen,
    Store,
}

/// <summary>Makes its object the column that the slots stand in.</summary>
public sealed class DynamicPanelInstaller : Component, IInstaller
{
    private IDynamicPanelController? _controller;

    public required DynamicPanelConfig Config { get; init; }
    public SideScreen SideScreen { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindFromChild<ISlotViewFactory>(views =>
        {
            views.BindInstance(Config);
            views.BindInstance(GameObject.Add(new PanelSlotsHolderView()));
            views.Bind<ISlotViewFactory, SlotViewFactory>();
        });
        container.BindFromChild<IDynamicPanelController>(panel =>
        {
            panel.Bind<IDynamicPanelModel, DynamicPanelModel>();
            // Injecting the view subscribes it to the model, so it must happen after the model is
            // bound and before the controller can add a slot.
            panel.Inject(GameObject.Add(new DynamicPanelView()));
            panel.Bind<SlotFactory>();
            panel.Bind<IDynamicPanelController, DynamicPanelController>();
            panel.BindInstance(SideScreen);
            // The field is null until this runs, hence the null check in OnDestroy.
            _controller = panel.Resolve<IDynamicPanelController>();
        });
    }

    protected override void OnDestroy() => _controller?.DestroyController();
}
