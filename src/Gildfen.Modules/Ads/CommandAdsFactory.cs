/*
 * Makes the commands that show ads, giving them all the same skip condition and a callback that
 * leads back to OnAdShow, so that AdShowed is raised whoever executes the command.
 */
namespace Gildfen.Modules.Ads;

/// <summary>The game's only way to an ad.</summary>
public sealed class CommandAdsFactory(IAdsService adsService, SkipAdsCondition skipAdsCondition)
{
    /// <summary>An ad was watched or skipped.</summary>
    public event Action<AdType>? AdShowed;

    public CommandAds ShowReward(IAdUnitPlace place) => Command(AdType.Rewarded, place);

    public CommandAds ShowInter(IAdUnitPlace place) => Command(AdType.Inter, place);

    public CommandAds ShowBanner(IAdUnitPlace place) => Command(AdType.Banner, place);

    /// <summary>
    /// Failures raise nothing, so a watched ad that reports true and then false is announced once.
    /// </summary>
    public void OnAdShow(bool success, AdType type)
    {
        if (success)
            AdShowed?.Invoke(type);
    }

    private CommandAds Command(AdType type, IAdUnitPlace place) =>
        new(adsService, type, place, skipAdsCondition, success => OnAdShow(success, type));
}
