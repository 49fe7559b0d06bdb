using Gildfen.Engine.Injection;
using Gildfen.Game.Orders.Slots;

namespace Gildfen.Game.Orders.Running;

/// <summary>Binds an order container. Resolving it brings a queue and a runner of its own to life.</summary>
public sealed class OrderLifecycleInstaller<TOrderContainer, TOrderRunner> : IInstaller
    where TOrderContainer : class, IOrderContainer
    where TOrderRunner : OrderRunner
{
    public void InstallBindings(Container container) => container.BindFromChild<TOrderContainer>(child =>
    {
        child.Bind<TOrderContainer>().As<IOrderContainer>().Eager();
        child.Bind<OrderQueue>().Eager();
        child.Bind<OrderTransitionService>().Eager();
        child.Bind<TOrderRunner>().Eager();
    }).As<IOrderContainer>().Eager();
}
