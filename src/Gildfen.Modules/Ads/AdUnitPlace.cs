namespace Gildfen.Modules.Ads;

/// <summary>The name under which an ad is requested and reported.</summary>
public interface IAdUnitPlace
{
    string StringValue { get; }
}

public sealed record AdUnitPlace(string StringValue = "MainView") : IAdUnitPlace
{
    public AdUnitPlace(IAdUnitPlace other)
        : this(other.StringValue)
    {
    }
}
