using System.Globalization;

namespace Gildfen.Game.Upgrades;

/// <summary>The chance, in percent, of a breakdown at the end of a cycle.</summary>
public class DefectAttribute(IOwnerAttributeDbAdapter dbAdapter, UpgradeConfig upgradeConfig, Action<string>? onUpgrade)
    : StoredAttribute(dbAdapter, upgradeConfig, Key)
{
    public const string Key = "DefectAttribute";

    public override double GetValue() => Math.Max(GetDefectChance(), 2);

    public double GetDefectChance() => GetValue(GetLevel());

    // Unrounded, a step of 0.2 would read 0.20000000298023224; at two decimals, a room's step of 0.0018 would read 0.
    public override string GetNextUpgradeInfo() =>
        Green($"-{Math.Round(GetDefectChance() - GetValue(GetLevel() + 1), 4).ToString(CultureInfo.CurrentCulture)}%");

    public override string GetCurrentUpgradeInfo() => $"{TwoDecimals(GetDefectChance())}%";

    protected override void NotifyOwner() => onUpgrade?.Invoke(Key);
}
