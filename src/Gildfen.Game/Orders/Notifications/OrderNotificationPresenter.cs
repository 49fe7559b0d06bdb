using Gildfen.Engine.Injection;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Orders.Slots;

namespace Gildfen.Game.Orders.Notifications;

/// <summary>The badges on the phone: one while an order is on offer, the other when one has just been paid.</summary>
public sealed class OrderNotificationPresenter(
    INotificationView completeOrder, INotificationView newOrder, MainOrderContainer orders, Tweens tweens) : IInitializable, IDisposable
{
    private const float CompleteSeconds = 4;

    private readonly OrderListenerController _controller = new(orders.ManualOrderSlot);
    private Tween? _lingering;

    public void Initialize()
    {
        _controller.OnCompleteOrder += OnCompleteOrder;
        _controller.OnCreateNewOrder += OnCreateNewOrder;
        _controller.Initialize();
    }

    public void Dispose()
    {
        _lingering?.Kill();
        _controller.Dispose();
    }

    // An order leaves its slot in the step that completes it, so the badge has to outstay it to be seen at all.
    private void OnCompleteOrder(bool isComplete)
    {
        if (isComplete)
        {
            completeOrder.Show();
            _lingering = tweens.After(CompleteSeconds, completeOrder.Hide);
        }
        else if (_lingering is not { IsActive: true })
        {
            completeOrder.Hide();
        }
    }

    private void OnCreateNewOrder(bool isOnOffer)
    {
        if (isOnOffer)
        {
            _lingering?.Kill(complete: true);
            newOrder.Show();
        }
        else
        {
            newOrder.Hide();
        }
    }
}
