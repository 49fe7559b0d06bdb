using System.Globalization;
using Gildfen.Engine.Assets;
using Gildfen.Game.Economy;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Reactive;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Upgrades;

/// <summary>An attribute whose level lives in its owner's stored record, under a key.</summary>
/// <remarks>The tier operations matter only to the kinds that declare <see cref="IAttributeWithTier"/>.</remarks>
public abstract class StoredAttribute(IOwnerAttributeDbAdapter dbAdapter, UpgradeConfig upgradeConfig, string levelKey) : IAttributes
{
    public event Action? OnUpgrade;

    public UpgradeConfig UpgradeConfig { get; } = upgradeConfig;
    public ActionValue<bool> IsAvailable { get; private set; } = new(true);
    public IResourceConfig PurchaseCurrency => UpgradeConfig.Cost.ResourceConfig;
    public string Name => UpgradeConfig.Name;
    public string Description => UpgradeConfig.Description;
    public Sprite Icon => UpgradeConfig.Icon;
    public int MaxLevel => UpgradeConfig.MaxLevel;

    /// <summary>The slot of the owner's record that holds the level.</summary>
    public string LevelKey { get; } = levelKey;

    /// <summary>From now on the attribute is available only while the model is owned.</summary>
    public void SetModel(IModel model) => IsAvailable = model.IsPurchased;

    public int GetLevel() => dbAdapter.GetAttributeData().GetLevel(LevelKey);

    public double GetCost() => GetCost(GetLevel());

    /// <summary>The price as its button shows it, which is what the player pays.</summary>
    public double GetCost(int level) => UpgradeConfig.Cost.GetValue(level).RoundBigNum();

    public virtual double GetValue(int level) => UpgradeConfig.Value.GetValue(level);

    public virtual double GetValue() => GetValue(GetLevel());

    public int GetTierLevel() => UpgradeConfig.GetTierLevel(GetLevel());

    public int CountMilestonesReached() => UpgradeConfig.CountMilestonesReached(GetLevel());

    public Sprite GetTierIcon() => UpgradeConfig.GetTierIcon(GetLevel());

    public bool IsNewTier() => UpgradeConfig.IsMilestone(GetLevel());

    public abstract string GetNextUpgradeInfo();

    public abstract string GetCurrentUpgradeInfo();

    public void Upgrade()
    {
        StoreNextLevel();
        NotifyOwner();
        OnUpgrade?.Invoke();
    }

    protected static string Green(string text) => $"<color=#5AAF2F>{text}</color>";

    protected static string TwoDecimals(double value) => Math.Round(value, 2).ToString(CultureInfo.CurrentCulture);

    /// <summary>The fewest decimals, from <paramref name="least"/> up to <paramref name="most"/>, that show a level's step whole.</summary>
    protected static int DecimalsOf(double step, int least, int most)
    {
        var decimals = least;
        while (decimals < most && Math.Round(step, decimals) != Math.Round(step, most))
            decimals++;
        return decimals;
    }

    protected static double ProductOf(IReadOnlyList<IAttributes>? factors)
    {
        var product = 1d;
        for (var i = 0; i < factors?.Count; i++)
            product *= factors[i].GetValue(factors[i].GetLevel());
        return product;
    }

    /// <summary>What the next level adds to the value.</summary>
    protected double GetNextGain() => GetValue(GetLevel() + 1) - GetValue(GetLevel());

    protected void StoreNextLevel()
    {
        var data = dbAdapter.GetAttributeData();
        data.AddLevel(LevelKey);
        dbAdapter.SetAttributeData(data);
    }

    protected abstract void NotifyOwner();
}
