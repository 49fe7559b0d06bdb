using Gildfen.Engine.Maths;
using Gildfen.Game.Boosters.States;
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;
using Gildfen.Game.Metrics;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Boosters.Models;

/// <summary>Pays some minutes' income in cash.</summary>
public sealed class VipBoosterModel(
    BoosterConfig config,
    IConditionChecker[] conditions,
    Statistics statistics,
    BoosterResourcesTransition transition,
    ResourceConfigsDictProvider resources,
    IVFXService effects,
    GameRandom random) : BoosterModel(config, conditions)
{
    private const double MinReward = 1000;
    private const float FewestMinutes = 5;
    private const float MostMinutes = 10;

    private readonly IResourceConfig _cash = resources[ResourceIDs.Real_Cash];

    /// <summary>0 until it is first rolled, so a boost that is restored after a restart is not paid again.</summary>
    public double Reward { get; private set; }

    public override BoosterRewardData RewardData => new([_cash], [Reward]);

    /// <summary>Rolled as the popup shows it, which is what is paid.</summary>
    public override void Update()
    {
        var minutes = random.Range(FewestMinutes, MostMinutes);
        Reward = Math.Max(minutes * statistics.Of<IncomePerMinute>().Measure(), MinReward).RoundBigNum();
    }

    protected override void BoostAction()
    {
        transition.Add(new Toll(_cash, Reward));
        effects.BoomCoin(ResourceIDs.Real_Cash);
    }

    protected override void UndoBoostAction() => transition.Subtract(new Toll(_cash, Reward));
}
