using System.Collections;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Timing;
using Gildfen.Game.Transport.Generation;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Orders.Delivery;

public interface IExecutionTransportDeliveryService
{
    /// <summary>Raised by a loading in steps, with the completed and the target amount.</summary>
    event Action<double, double>? ResourceDelivered;

    void StartDelivery(IOrder order);
}

/// <summary>Tells the transport side when a truck is being loaded, and when that is over.</summary>
public sealed class ExecutionTransportDeliveryService(ResourceConfigsDictProvider resources, IExecutorContext executor, ILog log)
    : IExecutionTransportDeliveryService
{
    private static readonly Pause BetweenUnits = Pause.Seconds(2);

    public event Action<double, double>? ResourceDelivered;

    public void StartDelivery(IOrder order)
    {
        order.OnRemove += Release;
        var goods = order.OrderData.TransportationsData;
        var missing = goods.TargetValue - goods.CompletedValue;
        if (missing <= 0)
            order.ExecuteUploadCommand();
        else
            executor.StartDelivery(resources[goods.Key], (int)missing);
    }

    /// <summary>A routine that loads in steps and logs each.</summary>
    public IEnumerator StartDelivery(IOrder order, int difference)
    {
        var goods = order.OrderData.TransportationsData;
        for (var unit = 1; unit <= difference; unit++)
        {
            yield return BetweenUnits;
            log.Error(FormattableString.Invariant($"Resource Load{unit}/{goods.TargetValue}"));
            order.ExecuteUploadCommand();
            ResourceDelivered?.Invoke(goods.CompletedValue, goods.TargetValue);
        }
    }

    private void Release(IOrder order)
    {
        executor.Break();
        order.OnRemove -= Release;
    }
}
