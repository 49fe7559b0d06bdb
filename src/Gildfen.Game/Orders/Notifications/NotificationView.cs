/*
 * Shows or hides a notification by switching its whole game object on or off.
 */
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Orders.Notifications;

public interface INotificationView
{
    void Show();

    void Hide();
}

public sealed class NotificationView : Layout, INotificationView
{
    public void Show() => SetGameObjectActive(true);

    public void Hide() => SetGameObjectActive(false);
}
