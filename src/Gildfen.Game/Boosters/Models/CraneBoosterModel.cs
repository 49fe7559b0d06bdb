using Gildfen.Engine.Maths;
using Gildfen.Engine.Seams;
using Gildfen.Game.Boosters.States;
using Gildfen.Game.Boosters.Storage;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Boosters.Models;

/// <summary>
/// Offers goods for each open slot of the raw store. The crane's view hands them over, when its load touches down. The offer is
/// stored, so that a crane that was taken before a restart still brings what it promised.
/// </summary>
public sealed class CraneBoosterModel(
    BoosterConfig config,
    IConditionChecker[] conditions,
    GlobalWarehouseService globalWarehouse,
    GameRandom random,
    BoosterContextDBAdapter storage,
    ResourceConfigsDictProvider resources,
    ILog log) : BoosterModel(config, conditions)
{
    public const string RewardPostfix = "/reward";

    private const float LeastShare = 0.3f;
    private const float GreatestShare = GlobalWarehouseService.GreatestGiftShare;

    private readonly StorageData<CraneRewardData> _offer = HeldOffer(config.Metadata.Key + RewardPostfix, storage, globalWarehouse, log);
    private BoosterRewardData? _reward;

    /// <summary>None until the crane has first become available in this run, or a boost of the last run is restored.</summary>
    public override BoosterRewardData? RewardData => _reward;

    public override void Available()
    {
        var goods = globalWarehouse.GetAvailableResources();
        var amounts = goods.ConvertAll(RollAmount);
        _reward = new BoosterRewardData(goods, amounts);
        _offer.Value = new CraneRewardData
        {
            Goods = [.. goods.Zip(amounts, static (each, amount) => new Resource(each.GetKey()) { Value = amount })],
        };
        base.Available();
    }

    // Only a restored boost finds no reward of this run: it brings of the stored offer what the raw store has a shelf for.
    protected override void BoostAction()
    {
        if (_reward is not null)
            return;
        var shelves = globalWarehouse.WarehouseService.WarehouseGroup.GetAllResourceConfigsInSlots();
        var brought = _offer.Value.Goods.FindAll(each =>
            each.Value > 0 && resources.Resources.TryGetValue(each.Id, out var resource) && shelves.Contains(resource));
        _reward = new BoosterRewardData(brought.ConvertAll(each => resources[each.Id]), brought.ConvertAll(each => each.Value));
    }

    private static StorageData<CraneRewardData> HeldOffer(
        string key, BoosterContextDBAdapter storage, GlobalWarehouseService globalWarehouse, ILog log)
    {
        storage.HoldInBounds<CraneRewardData>(key, log, (offer, bounds) => offer.HoldInBounds(bounds, globalWarehouse.GreatestGiftOf));
        return storage.CreateWraper<CraneRewardData>(key);
    }

    private double RollAmount(IResourceConfig resource)
    {
        var capacity = globalWarehouse.WarehouseService.WarehouseGroup.GetCapacity(resource);
        return Math.Max(Math.Round(capacity * random.Range(LeastShare, GreatestShare), MidpointRounding.ToEven), 1);
    }
}
