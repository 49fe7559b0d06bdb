using Gildfen.Engine.Assets;
using Gildfen.Modules.Reactive;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Upgrades;

/// <summary>One upgrade track of an owner. It checks neither the price nor the last level: whoever upgrades it does.</summary>
public interface IAttributes
{
    event Action? OnUpgrade;

    ActionValue<bool> IsAvailable { get; }
    IResourceConfig PurchaseCurrency { get; }
    string Name { get; }

    /// <summary>What the track is good for, in one short line.</summary>
    string Description { get; }

    Sprite Icon { get; }
    int MaxLevel { get; }

    /// <summary>The price of the next level.</summary>
    double GetCost();

    int GetLevel();

    string GetNextUpgradeInfo();

    string GetCurrentUpgradeInfo();

    void Upgrade();

    double GetValue(int level);

    double GetValue();
}

public interface IAttributeWithTier : IAttributes
{
    Sprite GetTierIcon();

    /// <summary>The current level is a milestone.</summary>
    bool IsNewTier();

    int GetTierLevel();

    /// <summary>The same as the tier level, except that it goes one higher at the last milestone.</summary>
    int CountMilestonesReached();
}

public interface IAttributesOwner
{
    /// <summary>In the order the owner's page shows them.</summary>
    IReadOnlyList<IAttributes> AttributesList { get; }
}
