using System.Collections;
using Gildfen.Engine.Timing;
using Gildfen.Modules.Routines;

namespace Gildfen.Game.Orders.Running;

/// <summary>Looks at its queue five times a second, and starts at most one order each time.</summary>
public abstract class OrderRunner
{
    private static readonly Pause BetweenChecks = Pause.Seconds(0.2f);

    protected OrderRunner(OrderQueue queue, ICoroutineRunner routines) => routines.StartCoroutine(CheckQueueRoutine(queue));

    protected virtual bool IsReady => true;

    protected virtual void Start(IOrder order) => order.Execute();

    private IEnumerator CheckQueueRoutine(OrderQueue queue)
    {
        while (true)
        {
            if (queue.Count > 0 && IsReady)
            {
                Start(queue.Dequeue());
                yield return null;
            }

            yield return BetweenChecks;
        }
    }
}

/// <summary>Lets its orders run side by side.</summary>
public sealed class OrderRunnerAsync(OrderQueue queue, ICoroutineRunner routines) : OrderRunner(queue, routines);

/// <summary>Starts an order only when the one before it is over.</summary>
public sealed class OrderRunnerQueue(OrderQueue queue, ICoroutineRunner routines) : OrderRunner(queue, routines)
{
    public event Action<IOrder>? OnAddOrder;

    public event Action<IOrder>? OnRemoveOrder;

    public IOrder? CurrentOrder { get; private set; }

    protected override bool IsReady => CurrentOrder is null;

    protected override void Start(IOrder order)
    {
        CurrentOrder = order;
        order.OnRemove += Release;
        OnAddOrder?.Invoke(order);
        order.Execute();
    }

    private void Release(IOrder order)
    {
        order.OnRemove -= Release;
        CurrentOrder = null;
        OnRemoveOrder?.Invoke(order);
    }
}
