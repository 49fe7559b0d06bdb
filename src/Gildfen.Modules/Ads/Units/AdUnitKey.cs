namespace Gildfen.Modules.Ads.Units;

/// <summary>The id of an ad unit at the mediation service.</summary>
public interface IAdUnitKey
{
    string StringValue { get; }

    bool Validate();
}

public readonly record struct AdUnitKey(string StringValue) : IAdUnitKey, IEquatable<IAdUnitKey>
{
    public bool Validate() => !string.IsNullOrEmpty(StringValue);

    public bool Equals(IAdUnitKey? other) => StringValue == other?.StringValue;
}
