using Gildfen.Modules.Saving;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Modules.Quests.Achievements;

/// <summary>One counter. It announces every write, also of the same value.</summary>
public sealed class AchievementSlot : ITrackable
{
    public event Action<double>? OnValueChange;

    public double Value { get; private set; }

    public void SetNewValue(double value)
    {
        Value = value;
        OnValueChange?.Invoke(value);
    }

    public void AddValue(double value) => SetNewValue(Value + value);

    /// <summary>Holds a stored count at 0 and up, before anyone listens.</summary>
    internal void HoldInBounds(StoredBounds bounds, string key) => Value = bounds.Hold(Value, 0, double.MaxValue, $"the count of {key}");
}
