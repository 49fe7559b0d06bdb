using Gildfen.Modules.Formatting;

namespace Gildfen.Game.Upgrades;

/// <summary>A machine's revenue per unit, or a bed's yield.</summary>
public class QuantityAttribute(
    IOwnerAttributeDbAdapter dbAdapter,
    UpgradeConfig upgradeConfig,
    Action<IAttributes>? onUpgrade,
    IReadOnlyList<IAttributes>? multiplicatorAttributes) : StoredAttribute(dbAdapter, upgradeConfig, Key)
{
    public const string Key = "QuantityAttribute";

    public override double GetValue(int level) => Math.Max(base.GetValue(level) * ProductOf(multiplicatorAttributes), 1);

    /// <summary>The plain value, without the multiplying attributes.</summary>
    public override double GetValue() => Math.Max(base.GetValue(GetLevel()), 1);

    /// <summary>The value with the multiplying attributes. Orders are priced by this.</summary>
    public double GetQuantity() => GetValue(GetLevel());

    public override string GetNextUpgradeInfo() => Green("+" + GetNextGain().FormatBigNum(Decimals));

    public override string GetCurrentUpgradeInfo() => GetQuantity().FormatBigNum(Decimals);

    // As many as the step takes, up to two: at one, a bed's step of 0.25 would read +0.2, and 2.25 as 2.2.
    private int Decimals => DecimalsOf(GetNextGain(), 1, 2);

    protected override void NotifyOwner() => onUpgrade?.Invoke(this);
}

public sealed class QuantityAttributeWithTier(
    IOwnerAttributeDbAdapter dbAdapter, UpgradeConfig config, Action<IAttributes>? onUpgrade, IReadOnlyList<IAttributes>? factors)
    : QuantityAttribute(dbAdapter, config, onUpgrade, factors), IAttributeWithTier;
