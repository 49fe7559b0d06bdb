/*
 * Defines the upgradable attributes of a workshop and the texts that show their current value and
 * next gain. Quality, speed and decor share a stored base that keeps them under their config's
 * key, while breakdowns build on the general DefectAttribute. The small interfaces let other code
 * ask for an attribute by its effect rather than by its class. The callback given at construction
 * receives the level key from NotifyOwner, which is how the owning model hears of an upgrade.
 */
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Workshops;

/// <summary>Multiplies the revenue shown for the workshop's machines.</summary>
public interface IQualityAttribute : IAttributes;

/// <summary>Divides the cycle time of the workshop's machines.</summary>
public interface ISpeedAttribute : IAttributes;

/// <summary>Pays a steady income.</summary>
public interface IDecorAttribute : IAttributes;

public abstract class WorkshopAttribute(IOwnerAttributeDbAdapter dbAdapter, AttributeConfig config, Action<string>? onUpgrade)
    : StoredAttribute(dbAdapter, config, config.Key), IAttributeWithTier
{
    public IResourceConfig? GetValueResource() => UpgradeConfig.Value.ResourceConfig;

    /// <summary>
    /// The callback may be null, and then the notification is dropped.
    /// </summary>
    protected override void NotifyOwner() => onUpgrade?.Invoke(LevelKey);
}

/// <summary>An attribute whose value is a factor on the machines'.</summary>
public abstract class WorkshopFactorAttribute(IOwnerAttributeDbAdapter dbAdapter, AttributeConfig config, Action<string>? onUpgrade)
    : WorkshopAttribute(dbAdapter, config, onUpgrade)
{
    /// <summary>
    /// The gain is a difference between two factors, so it is shown in percentage points: going
    /// from 1.5 to 1.75 is a gain of 0.25 and reads as 25 percent.
    /// </summary>
    public override string GetNextUpgradeInfo() => Green($"+{TwoDecimals(GetNextGain() * 100)}%");

    public override string GetCurrentUpgradeInfo() => Green($"{TwoDecimals(GetValue())}x");
}

public sealed class QualityAttribute(IOwnerAttributeDbAdapter dbAdapter, AttributeConfig config, Action<string>? onUpgrade)
    : WorkshopFactorAttribute(dbAdapter, config, onUpgrade), IQualityAttribute;

public sealed class SpeedMultiplyAttribute(IOwnerAttributeDbAdapter dbAdapter, AttributeConfig config, Action<string>? onUpgrade)
    : WorkshopFactorAttribute(dbAdapter, config, onUpgrade), ISpeedAttribute;

public sealed class DecorAttribute(IOwnerAttributeDbAdapter dbAdapter, AttributeConfig config, Action<string>? onUpgrade)
    : WorkshopAttribute(dbAdapter, config, onUpgrade), IDecorAttribute
{
    /// <summary>
    /// The value is an amount and not a factor, so the gain is shortened as a big number instead of
    /// being turned into a percentage.
    /// </summary>
    public override string GetNextUpgradeInfo() => Green("+" + GetNextGain().FormatBigNum(1));

    public override string GetCurrentUpgradeInfo() => Green(GetValue().FormatBigNum(1));
}

/// <summary>
/// Needs the behaviour of DefectAttribute and so cannot derive from WorkshopAttribute; it takes on
/// the tier interface itself and only wraps the inherited text in Green.
/// </summary>
public sealed class DefectAttributeWithTier(IOwnerAttributeDbAdapter dbAdapter, UpgradeConfig config, Action<string>? onUpgrade)
    : DefectAttribute(dbAdapter, config, onUpgrade), IAttributeWithTier
{
    public override string GetCurrentUpgradeInfo() => Green(base.GetCurrentUpgradeInfo());
}
