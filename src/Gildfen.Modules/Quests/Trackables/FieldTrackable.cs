using Gildfen.Modules.Warehouses;

namespace Gildfen.Modules.Quests.Trackables;

/// <summary>Follows a number of a model that has no event for it. The model calls <see cref="Update"/> after its changes.</summary>
public sealed class FieldTrackable(Func<double> getter) : ITrackable
{
    public event Action<double>? OnValueChange;

    public double Value { get; private set; } = getter();

    public void Update()
    {
        Value = getter();
        OnValueChange?.Invoke(Value);
    }
}
