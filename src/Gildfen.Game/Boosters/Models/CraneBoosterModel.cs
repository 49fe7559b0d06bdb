using Gildfen.Engine.Maths;
using Gildfen.Game.Boosters.States;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Boosters.Models;

/// <summary>Offers goods for each open slot of the raw store. The crane's view hands them over, when its load touches down.</summary>
public sealed class CraneBoosterModel(
    BoosterConfig config, IConditionChecker[] conditions, GlobalWarehouseService globalWarehouse, GameRandom random)
    : BoosterModel(config, conditions)
{
    private const float LeastShare = 0.3f;
    private const float GreatestShare = 0.7f;

    private BoosterRewardData? _reward;

    /// <summary>None until the crane has first become available in this run.</summary>
    public override BoosterRewardData? RewardData => _reward;

    public override void Available()
    {
        var resources = globalWarehouse.GetAvailableResources();
        _reward = new BoosterRewardData(resources, resources.ConvertAll(RollAmount));
        base.Available();
    }

    private double RollAmount(IResourceConfig resource)
    {
        var capacity = globalWarehouse.WarehouseService.WarehouseGroup.GetCapacity(resource);
        return Math.Max(Math.Round(capacity * random.Range(LeastShare, GreatestShare), MidpointRounding.ToEven), 1);
    }
}
