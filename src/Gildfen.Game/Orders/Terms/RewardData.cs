using Gildfen.Modules.Formatting;

namespace Gildfen.Game.Orders.Terms;

public enum TypeLootbox
{
    None = 1,
    Free = 2,
}

/// <summary>One entry of a reward.</summary>
public sealed class ResourceData(string key, double value)
{
    public string Key => key;

    public double Value { get; private set; } = value;

    /// <summary>What the order window shows of it and what is paid: 74.6 for 74.64.</summary>
    public double Shown => Value.RoundBigNum();

    public void MultiplyReward(double multiplier) => Value *= multiplier;

    /// <summary>The player's multiplier goes on the figure shown, so that 74.6 doubles to 149.2, not 149.3.</summary>
    public void MultiplyShown(double multiplier) => Value = Shown * multiplier;
}

/// <summary>What an order pays.</summary>
public sealed class RewardData(IReadOnlyList<ResourceData> reward, TypeLootbox typeLootbox = TypeLootbox.None)
{
    public RewardData(TypeLootbox typeLootbox)
        : this([], typeLootbox)
    {
    }

    public event Action? OnTakeReward;

    public IReadOnlyList<ResourceData> Reward => reward;

    public TypeLootbox TypeLootbox => typeLootbox;

    public bool IsLootbox => typeLootbox != TypeLootbox.None;

    public bool IsRewardTaken { get; private set; }

    /// <summary>The last factor applied, not the product of all.</summary>
    public float Multiplier { get; private set; } = 1;

    public void TakeReward()
    {
        IsRewardTaken = true;
        OnTakeReward?.Invoke();
    }

    public void MultiplyReward(float multiplier)
    {
        foreach (var entry in reward)
            entry.MultiplyShown(multiplier);
        Multiplier = multiplier;
    }

    /// <summary>Follows the unit price, which has changed by this factor; unlike a multiplier, it is not the player's doing.</summary>
    public void Reprice(double factor)
    {
        foreach (var entry in reward)
            entry.MultiplyReward(factor);
    }

    /// <summary>The reward as analytics names it.</summary>
    public string GetRewardType()
    {
        var keys = reward.Select(entry => entry.Key);
        return string.Join(", ", IsLootbox ? keys.Prepend("lootbox") : keys);
    }
}
