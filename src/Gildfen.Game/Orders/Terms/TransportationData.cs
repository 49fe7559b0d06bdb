namespace Gildfen.Game.Orders.Terms;

public interface IReadonlyTransportationData
{
    string Key { get; }

    double TargetValue { get; }

    double CompletedValue { get; }
}

/// <summary>The goods that an order asks for, and how many of them are loaded.</summary>
public sealed class TransportationData(string key, double targetValue) : IReadonlyTransportationData
{
    /// <summary>With the completed and the target amount.</summary>
    public event Action<double, double>? OnChange;

    public string Key => key;

    public double TargetValue => targetValue;

    public double CompletedValue { get; private set; }

    public void SetValueToCompleted() => Complete(targetValue);

    public void IncrementCompletedValue() => Complete(CompletedValue + 1);

    private void Complete(double value)
    {
        CompletedValue = value;
        OnChange?.Invoke(value, targetValue);
    }
}
