namespace Gildfen.Modules.Warehouses;

/// <summary>A number that can be followed.</summary>
public interface ITrackable
{
    event Action<double>? OnValueChange;

    double Value { get; }
}
