/*
 * Holds the two levels of a transport system and the figures that follow from them. SetLevel works
 * out speed and capacity, SetQuantityLevel the number of vehicles, and each then tells its
 * listeners. Until they are called, directly or by Restore, these figures are zero.
 * TransportSystemModelCaretaker restores the levels and then listens in order to store them.
 */
using Gildfen.Engine.Assets;

namespace Gildfen.Game.Transport.Systems;

public sealed class TransportSystemModel(TransportSystemConfig config) : ITransportSystemModel
{
    public event Action<int>? OnLevelChange;

    public event Action<int>? OnQuantityLevelChange;

    public TransportSystemConfig Config => config;
    public string Key => config.Key;
    public string Name => config.Name;
    public string Description => config.Description;
    public Sprite? Icon => config.Icon;
    public int IndexInLayout => config.IndexInLayout;
    public TransportType Type => config.Type;

    public int Level { get; private set; }
    public int MaxLevel => config.MaxLevel;
    public double Cost => config.CostProgression.GetValue(Level);
    public float Speed { get; private set; }
    public float MaxSpeed => SpeedAt(MaxLevel);
    public int Capacity { get; private set; }
    public int MaxCapacity => CapacityAt(MaxLevel);

    public int QuantityLevel { get; private set; }
    public int MaxQuantityLevel => config.QuantityProgression.MaxLevel;
    public double CostQuantity => config.QuantityProgression.Cost.GetValue(QuantityLevel);
    public int Quantity { get; private set; }
    public int MaxQuantity => QuantityAt(MaxQuantityLevel);

    public void SetLevel(int level)
    {
        // Only the lower end is held: with a StartLevel of 1, 0 becomes 1, while a level above
        // MaxLevel stays as it is.
        Level = Math.Max(level, config.StartLevel);
        Speed = SpeedAt(Level);
        Capacity = CapacityAt(Level);
        // Comes last so that listeners read the new speed and capacity.
        OnLevelChange?.Invoke(Level);
    }

    public void SetQuantityLevel(int level)
    {
        QuantityLevel = Math.Max(level, config.QuantityProgression.StartLevel);
        Quantity = QuantityAt(QuantityLevel);
        OnQuantityLevelChange?.Invoke(QuantityLevel);
    }

    public TransportSystemData Backup() => new() { Level = Level, QuantityLevel = QuantityLevel };

    /// <summary>
    /// Goes through the setters so that the figures are worked out anew and levels below the start
    /// are raised; both events fire.
    /// </summary>
    public void Restore(TransportSystemData data)
    {
        SetLevel(data.Level);
        SetQuantityLevel(data.QuantityLevel);
    }

    private float SpeedAt(int level) => (float)config.SpeedProgression.GetValue(level);

    private int CapacityAt(int level) => (int)config.CapacityProgression.GetValue(level);

    private int QuantityAt(int level) => (int)config.QuantityProgression.Value.GetValue(level);
}
