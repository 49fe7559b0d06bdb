/*
 * Holds what orders share: their data, their events, and the commands that load, start and pay. A
 * derived constructor calls Initialize, which builds the commands and links the state machine from
 * OnCreateFSM to the events. Accept only changes the status and tells the listeners; the work
 * begins with Execute. RemoveOrder announces the end and then drops the commands.
 */
using Gildfen.Game.Orders.Commands;
using Gildfen.Game.Orders.States;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Orders;

public abstract class Order<TOrderData>(ICreator creator, TOrderData data) : IOrder, IDisposable
    where TOrderData : class, IOrderData
{
    /// <summary>
    /// Null before Initialize and after Dispose, which makes Execute and TakeReward do nothing.
    /// </summary>
    private StandardCommands? _commands;
    private UploadResourceCommand? _uploadCommand;

    public event Action<IOrder>? OnRemove;

    public event Action<IOrder>? OnAccept;

    public event Action<IOrder>? OnComplete;

    public event Action<IOrder>? OnCompleteLoading;

    public TOrderData Data => data;

    public IOrderData OrderData => data;

    public OrderStatus Status => data.Status;

    public RewardData Reward => data.Reward;

    public void Execute() => _commands?.Execute();

    public void ExecuteUploadCommand() => _uploadCommand?.Execute();

    public void TakeReward() => _commands?.TakeReward();

    public void Accept()
    {
        // Set before the event, because listeners such as OrderListenerController read the status
        // from the order they are given.
        data.SetStatus(OrderStatus.Accepted);
        OnAccept?.Invoke(this);
    }

    public void RejectAll() => RemoveOrder();

    /// <summary>From here on the order starts, loads and pays nothing.</summary>
    public void Dispose()
    {
        _commands = null;
        _uploadCommand = null;
    }

    protected abstract IStrategyOrderFSM OnCreateFSM();

    /// <summary>To be called last in the constructor, once <see cref="OnCreateFSM"/> has what it needs.</summary>
    protected void Initialize()
    {
        _uploadCommand = new UploadResourceCommand(data);
        _uploadCommand.OnComplete += () => OnCompleteLoading?.Invoke(this);

        var machine = OnCreateFSM();
        _commands = new StandardCommands(creator.Instantiate<TakeRewardCommand>(data), new BootstrapCommand(data), machine);
        // The names shift here: the machine's completed order means removal from the slot, while
        // its completed delivery is what the order reports as OnComplete.
        machine.OnCompleteOrder += () => OnRemove?.Invoke(this);
        machine.OnCompleteDelivery += () => OnComplete?.Invoke(this);
    }

    protected void RemoveOrder()
    {
        // Listeners are told while the commands still exist. After Dispose, calls to them have no
        // effect.
        OnRemove?.Invoke(this);
        Dispose();
    }
}
