/*
 * Describes a transport system by its key, level tracks and route groups. TransportSystemModel
 * reads the tracks by level, the transport services turn the routes into orders, and Validate
 * hands the whole to TransportWiring.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Progression;

namespace Gildfen.Game.Transport.Systems;

public enum TransportType
{
    Loader = 1,
    Truck = 2,
    Worker = 4,
}

/// <summary>A fleet of one kind of carrier and the routes it serves.</summary>
public sealed class TransportSystemConfig : ConfigAsset, IKeyHolder
{
    public const string FinalWarehouseKey = "transport_system_finalwarehouse";

    public Sprite? Icon { get; init; }
    /// <summary>
    /// Finds the system in TransportSystemDictionary and names its saved levels, so two systems
    /// must not share it.
    /// </summary>
    public required string Key { get; init; }
    public string Name { get; init; } = "";
    public TransportType Type { get; init; } = TransportType.Loader;
    public int IndexInLayout { get; init; }
    public int MaxLevel { get; init; }
    /// <summary>
    /// The model raises any lower level to this one, but does not hold levels down to MaxLevel.
    /// </summary>
    public int StartLevel { get; init; }
    public required ProgressionValue SpeedProgression { get; init; }
    /// <summary>
    /// The model cuts the value to a whole number, so 2.9 gives a capacity of 2.
    /// </summary>
    public required ProgressionValue CapacityProgression { get; init; }
    public required QuantityProgression QuantityProgression { get; init; }
    public ProgressionValue CostProgression { get; init; } = new();
    public string Description { get; init; } = "";
    public required IReadOnlyList<TransportSystemNodeConfig> TransporSystemNodes { get; init; }

    public string GetKey() => Key;

    /// <summary>The routes of all groups, in order.</summary>
    public IEnumerable<TransportNodeConfig> AllNodes() => TransporSystemNodes.SelectMany(group => group.TransportNodes);

    public override void Validate(ConfigCheck check) => TransportWiring.CheckSystem(this, check);
}

/// <summary>The number of vehicles by quantity level.</summary>
public sealed class QuantityProgression
{
    public int MaxLevel { get; init; }
    public int StartLevel { get; init; }
    public required ProgressionValue Value { get; init; }
    public ProgressionValue Cost { get; init; } = new();
}
