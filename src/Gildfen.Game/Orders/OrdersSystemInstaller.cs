/*
 * Sets up customers' orders in the sequence their dependencies ask for. The order container with
 * its queue and runner comes first, then the characters and the generator, and
 * ManualOrderInstaller last. That one resolves ManualOrderBootstrap, whose constructor may place
 * an order at once, so whatever an order needs has to be bound by then.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Orders.Generation;
using Gildfen.Game.Orders.Running;
using Gildfen.Game.Orders.Slots;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Orders;

/// <summary>Builds the customers' side of the game, and places the first order if there is something to sell.</summary>
public sealed class OrdersSystemInstaller(AssetLibrary assets) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Install<OrderLifecycleInstaller<MainOrderContainer, OrderRunnerAsync>>();
        container.BindInstance(assets.Get<CharacterConfigSO>(CharacterConfigSO.Path));
        InstallGenerator(container);
        container.Install<ManualOrderInstaller>();
    }

    private static void InstallGenerator(Container container)
    {
        // The child keeps the creator, the unlocked products and the price calculator to itself.
        // Only the two objects bound to the parent below are offered outside.
        var generation = container.CreateChild();
        generation.Bind<ICreator, CreatorInDiContainer>();
        generation.Bind<UnlockedResources>();
        generation.Bind<CostResourceCalculator>();
        // Bound before the generator is created, since UnlockedResources and the goods factory ask
        // for these figures and are to share this one instance.
        container.BindInstance(generation.Create<FinalWarehouseParamsCalculator>());
        container.BindInstance(generation.Create<OrderGenerator>());
    }
}

internal sealed class ManualOrderInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindFromChild<ManualOrderBootstrap>(child =>
        {
            child.Bind<ICreator, CreatorInDiContainer>();
            child.Bind<ManualOrderBootstrap>();
            child.Bind<IExecutionTransportDeliveryService, ExecutionTransportDeliveryService>();
        });
        // Must precede the Resolve below, because a ManualOrder takes this service in its
        // constructor.
        container.Bind<IOrderDeliveryService, OrderTruckDeliveryService>();
        // The result is dropped: the call is made to construct the bootstrap, which starts the
        // first round.
        container.Resolve<ManualOrderBootstrap>();
    }
}
