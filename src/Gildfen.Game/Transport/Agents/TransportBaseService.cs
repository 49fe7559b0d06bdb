/*
 * Polls the system's order container and hands work to the concrete carrier through StartOrder.
 * Tick does this once SetEnableTakeOrder has switched it on, and TakeOrderRoutine does it as a
 * coroutine instead. Capacity and speed come from the system's model, at Initialize and again on
 * each level change. Derived carriers must call the base Initialize, or they keep a capacity of 1
 * and no speed is set.
 */
using System.Collections;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Timing;
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Transport.Transfers;

namespace Gildfen.Game.Transport.Agents;

/// <summary>One carrier. Whenever it is free it takes a batch of its system's orders and carries it as one.</summary>
public abstract class TransportBaseService : IInitializable, ITickable, IDisposable
{
    private const float UpdateDeltaTime = 0.2f;

    private readonly ITransportSystemModel _model;
    private bool _tickEnable;

    protected TransportBaseService(TransportSystemContext context)
    {
        _model = context.TransportSystemModel;
        Orders = context.TransferOrderContainer;
        Orders.OnClear += OnClearOrders;
        _model.OnLevelChange += UpdateAgent;
    }

    public bool IsOrdersExists => Orders.Count > 0;
    public virtual bool IsAgentFree => true;

    protected TransferOrderContainer Orders { get; }
    protected int Capacity { get; private set; } = 1;

    public virtual void Initialize() => UpdateAgent(_model.Level);

    public void Tick()
    {
        if (_tickEnable)
            TryStartNewOrder();
    }

    /// <summary>Takes orders in place of <see cref="Tick"/>, looking less often while there is nothing to do.</summary>
    public IEnumerator TakeOrderRoutine()
    {
        var pause = Pause.Seconds(UpdateDeltaTime);
        // A started order yields null, so the next look follows without the pause; a failed try
        // waits 0.2 seconds. The loop never ends by itself.
        while (true)
            yield return TryStartNewOrder() ? null : pause;
    }

    public void SetCapacity(int capacity) => Capacity = capacity;

    public void SetEnableTakeOrder(bool isEnabled) => _tickEnable = isEnabled;

    public virtual void SetSpeed(float speed)
    {
    }

    // The system outlives the carrier's scene.
    public void Dispose()
    {
        Orders.OnClear -= OnClearOrders;
        _model.OnLevelChange -= UpdateAgent;
    }

    protected abstract void StartOrder(ITransferOrder order);

    protected virtual void OnClearOrders()
    {
    }

    private bool TryStartNewOrder()
    {
        // The free check comes first, so a busy carrier removes nothing from the queue and leaves
        // it to others. A null batch means there is nothing to take.
        if (!IsAgentFree || Orders.Dequeue(Capacity) is not { } batch)
            return false;
        // Reduce makes one order of the batch, so StartOrder handles a single order however many
        // were taken.
        StartOrder(batch.Reduce());
        return true;
    }

    private void UpdateAgent(int level)
    {
        // The level itself is not used: the model already gives the capacity and speed that belong
        // to it.
        SetCapacity(_model.Capacity);
        SetSpeed(_model.Speed);
    }
}
