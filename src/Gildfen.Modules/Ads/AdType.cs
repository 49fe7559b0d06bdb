/*
 * Numbers the kinds of ad; AdsService uses the values as indexes into its units.
 */
namespace Gildfen.Modules.Ads;

public enum AdType
{
    Inter = 0,
    Rewarded = 1,
    Banner = 2,
}
