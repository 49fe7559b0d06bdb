/*
 * Binds the presenter of the two order badges eagerly, so that it exists without anyone asking for
 * it.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Orders.Notifications;

public sealed class OrderNotificationInstaller : Component, IInstaller
{
    public required NotificationView CompleteOrder { get; init; }
    public required NotificationView NewOrder { get; init; }

    /// <summary>
    /// Both views have the same type, so they must stand in the order of the presenter's
    /// constructor.
    /// </summary>
    public void InstallBindings(Container container) =>
        container.Bind<OrderNotificationPresenter>().WithArguments(CompleteOrder, NewOrder).WithInterfaces().Eager();
}
