/*
 * Describes the outcome of showing an ad, with a factory that fixes the unit and place beforehand
 * and takes only the success later.
 */
using Gildfen.Modules.Ads.Units;

namespace Gildfen.Modules.Ads;

public readonly record struct AdShowInfo(IAdUnitKey Key, IAdUnitPlace From, bool Success);

public sealed class AdShowInfoFactory(IAdUnitKey key, IAdUnitPlace from)
{
    public AdShowInfo Create(bool success) => new(key, from, success);
}
