/*
 * Fits a phone button with a badge for new orders and another for completed ones. Both are
 * children of the button and are also given to the installer, which needs the same instances that
 * are on show.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Ui;
using Gildfen.Game.Analytics;
using Gildfen.Game.Orders.Notifications;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui.Buttons;

namespace Gildfen.Content.Customers;

internal static class OrderBadges
{
    /// <summary>Makes a button the one on which customers call.</summary>
    public static ButtonLayout ForOrders(this ButtonLayout phone)
    {
        var newOrder = Widgets.Badge().As(new NotificationView());
        // The empty text leaves room for the check mark.
        var completeOrder = Widgets.Badge("", Theme.Green).Holding(Widgets.Icon("Icons/check", 22).Pin(Anchor.Center))
            .As(new NotificationView());
        return phone.Holding(newOrder, completeOrder).With(
            new OrderNotificationInstaller { NewOrder = newOrder, CompleteOrder = completeOrder },
            new ButtonAnalyticsSender { EventKey = "ui_orders" },
            new FocusUiObject(FocusKeys.Phone));
    }
}
