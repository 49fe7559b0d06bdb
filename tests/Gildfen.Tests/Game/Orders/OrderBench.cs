using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;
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
        Test.Container.Bind<OrderResourceTransition>();
        Test.Container.BindInstance<IVFXService>(new Coins(Story));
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
    public List<string> Story { get; } = [];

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

    private sealed class Coins(List<string> story) : IVFXService
    {
        public void BoomCoin(string resourceId) => story.Add($"coins of {resourceId}");

        public void BoomCoin(string resourceId, Vector2 position) => throw new NotSupportedException();

        public void BoomCoin(IResourceConfig resourceConfig, Vector2 position) => throw new NotSupportedException();

        public GameObject? SpawnVFX(string name, Vector3 pos, Transform parent) => throw new NotSupportedException();

        public GameObject? SpawnVFX(VFXEventType eventType, Vector3 pos, Transform parent) => throw new NotSupportedException();

        public void DestroyVFX(string name, GameObject vfx) => throw new NotSupportedException();

        public void DestroyVFX(VFXEventType eventType, GameObject vfx) => throw new NotSupportedException();

        public void AddLayout(string key, RectTransform target) => throw new NotSupportedException();
    }
}
