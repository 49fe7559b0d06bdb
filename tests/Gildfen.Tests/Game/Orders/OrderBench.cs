using Gildfen.Game.Economy;
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Warehouses;
using Gildfen.Playtest.Saves;
using Gildfen.Tests.Game.Transport;

namespace Gildfen.Tests.Game.Orders;

/// <summary>The game's models with the customers' orders. The truck arrives and leaves when a test says so.</summary>
public sealed class OrderBench : IDeliveryView, IDisposable
{
    public const string Bills = ResourceIDs.Fake_Benjis;

    public OrderBench(Action<PreparedSave>? prepare = null)
    {
        Models = new TransportBench(prepare).Models;
        Test.Container.Install<OrdersSystemInstaller>();
        Models.Resolve<IOrderDeliveryService>().AddView(this);
    }

    public event Action? OnCompleteMovedToStart;
    public event Action? OnCompleteDelivery;

    public GameModels Models { get; }
    public TestEngine Test => Models.Test;
    public OrderSlot Slot => Models.Resolve<MainOrderContainer>().ManualOrderSlot;
    public ManualOrder Order => Assert.IsType<ManualOrder>(Slot.CurrentOrder);
    public WarehouseService Store => Models.Store(PreparedSave.FinalWarehouse);
    public double BillsInStock => Models.Stock(PreparedSave.FinalWarehouse, Bills);

    /// <summary>What the truck was told and which coins flew, in order. Tests add what they listen to.</summary>
    public List<string> Story => Models.Story;

    public static OrderBench WithBills(int stock) => new(save => save.Machine("Cut1").Stock(PreparedSave.FinalWarehouse, Bills, stock));

    public void TruckArrives() => OnCompleteMovedToStart?.Invoke();

    public void TruckHasGone() => OnCompleteDelivery?.Invoke();

    /// <summary>Accepts the selected candidate and sees it through.</summary>
    public void Sell()
    {
        Order.Accept();
        Test.Run(0.3);
        TruckArrives();
        TruckHasGone();
    }

    public void Dispose() => Models.Dispose();

    void IDeliveryView.PlayAnimationMoveToStart() => Story.Add("drive in");

    void IDeliveryView.PlayAnimationDelivery() => Story.Add("drive out");

    void IDeliveryView.Break() => Story.Add("break");
}
