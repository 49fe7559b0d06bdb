/*
 * Builds a child container for the order window's presenter, holding what it and its helpers ask
 * for: a creator, the skip configuration, the layout and the order slot.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Orders.Slots;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Orders.Window;

public sealed class OrderLayoutInstaller : Component, IInstaller
{
    public required ManualOrderLayout Layout { get; init; }
    public required OrderSkipConfig SkipConfig { get; init; }

    public void InstallBindings(Container container) => container.BindFromChild<ManualOrderPresenter>(child =>
    {
        child.Bind<ICreator, CreatorInDiContainer>();
        child.BindInstance(SkipConfig);
        // The slot is taken out of its container and bound by itself, so classes in the child can
        // ask for it directly.
        child.BindInstance(child.Resolve<MainOrderContainer>().ManualOrderSlot);
        child.BindInstance(Layout);
        child.Bind<ManualOrderPresenter>();
    }).WithInterfaces().Eager();
}
