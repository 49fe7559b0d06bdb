using System.Globalization;

namespace Gildfen.Game.Upgrades;

/// <summary>The chance, in percent, of a breakdown at the end of a cycle.</summary>
public class DefectAttribute(IOwnerAttributeDbAdapter dbAdapter, UpgradeConfig upgradeConfig, Action<string>? onUpgrade)
    : StoredAttribute(dbAdapter, upgradeConfig, Key)
{
    public const string Key = "DefectAttribute";

    private const int StepDecimals = 4;

    public override double GetValue() => Math.Max(GetDefectChance(), 2);

    public double GetDefectChance() => GetValue(GetLevel());

    public override string GetNextUpgradeInfo() => Green($"-{GetStep().ToString(CultureInfo.CurrentCulture)}%");

    // As many decimals as the step takes, so that a level always shows: a room's step of 0.0018 would leave 0.03% at two.
    public override string GetCurrentUpgradeInfo() =>
        $"{Math.Round(GetDefectChance(), DecimalsOf(GetStep(), 2, StepDecimals)).ToString(CultureInfo.CurrentCulture)}%";

    // Unrounded, a step of 0.2 would read 0.20000000298023224.
    private double GetStep() => Math.Round(GetDefectChance() - GetValue(GetLevel() + 1), StepDecimals);

    protected override void NotifyOwner() => onUpgrade?.Invoke(Key);
}
