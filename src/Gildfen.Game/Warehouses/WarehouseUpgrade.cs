/*
 * Turns the stored level of one slot into a capacity in whole units, and passes the slot's
 * resource key to the owner's callback when told to notify. That key is also the one under which
 * the level is stored.
 */
using Gildfen.Game.Upgrades;

namespace Gildfen.Game.Warehouses;

/// <summary>The capacity track of one slot. Its first level is a gift.</summary>
public sealed class WarehouseUpgrade : StoredAttribute
{
    private readonly Action<string>? _onUpgrade;

    public WarehouseUpgrade(UpgradeConfig config, string resourceKey, IOwnerAttributeDbAdapter dbAdapter, Action<string>? onUpgrade)
        : base(dbAdapter, config, resourceKey)
    {
        _onUpgrade = onUpgrade;
        if (GetLevel() == 0)
            StoreNextLevel();
    }

    public string KeySlot => LevelKey;

    /// <summary>
    /// Rounds halves to the even number, so 12.5 gives 12 and 13.5 gives 14.
    /// </summary>
    public override double GetValue(int level) => Math.Round(base.GetValue(level));

    public override string GetNextUpgradeInfo() => $"+{GetNextGain()}";

    public override string GetCurrentUpgradeInfo() => $"{GetValue()}";

    protected override void NotifyOwner() => _onUpgrade?.Invoke(KeySlot);
}
