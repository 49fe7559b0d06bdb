/*
 * Carries what the mediation service reports about an ad or an error; an ad needs its unit, format
 * and network, while the other values default to empty text or zero.
 */
using Gildfen.Modules.Ads.Units;

namespace Gildfen.Modules.Ads.Mediation;

public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName) : IAdInfo
{
    public string NetworkPlacement { get; init; } = "";
    public string Placement { get; init; } = "";
    public string CreativeIdentifier { get; init; } = "";
    public double Revenue { get; init; }
    public string RevenuePrecision { get; init; } = "";
    public string DspName { get; init; } = "";
}

public sealed record AdErrorInfo(string Message, int MediatedNetworkErrorCode = 0, string MediatedNetworkErrorMessage = "") : IAdErrorInfo;
