/*
 * Turns the stored level into a cycle length, which the multiplying attributes and the global
 * SpeedMultiplication shorten. StoredAttribute keeps the level and calls NotifyOwner after each
 * upgrade.
 */
using Gildfen.Game.Parameters;

namespace Gildfen.Game.Upgrades;

/// <summary>The length of a cycle in seconds, never under one.</summary>
public class SpeedAttribute(
    IOwnerAttributeDbAdapter dbAdapter,
    UpgradeConfig upgradeConfig,
    Action<IAttributes>? onUpgrade,
    GlobalParameters globalParameters,
    IReadOnlyList<IAttributes>? multiplicatorAttributes) : StoredAttribute(dbAdapter, upgradeConfig, Key)
{
    public const string Key = "SpeedAttribute";

    private readonly SpeedMultiplication _speedMultiplication = globalParameters.GetParameter<SpeedMultiplication>();

    /// <summary>
    /// The factors divide: 12 seconds with a product of 2 and a global 3 gives 2, while 3 seconds
    /// would give 0.5 and is held at 1.
    /// </summary>
    public override double GetValue(int level) =>
        Math.Max(base.GetValue(level) / ProductOf(multiplicatorAttributes) / _speedMultiplication.GetValue(), 1);

    /// <summary>
    /// A shorter cycle makes the gain negative, so the minus comes from the number: 10 to 9.5 reads
    /// "-0.5 sec".
    /// </summary>
    public override string GetNextUpgradeInfo() => Green($"{TwoDecimals(GetNextGain())} sec");

    public override string GetCurrentUpgradeInfo() => $"{TwoDecimals(GetValue())} sec";

    protected override void NotifyOwner() => onUpgrade?.Invoke(this);
}

public sealed class SpeedAttributeWithTier(
    IOwnerAttributeDbAdapter dbAdapter,
    UpgradeConfig config,
    Action<IAttributes>? onUpgrade,
    GlobalParameters globalParameters,
    IReadOnlyList<IAttributes>? factors) : SpeedAttribute(dbAdapter, config, onUpgrade, globalParameters, factors), IAttributeWithTier;
