/*
 * Shows interstitial or rewarded ads, as isRewarded tells, for units loaded before. Show uses up
 * the load, opens an ad through the mediation and turns its click and its closing into deferred
 * callbacks; if no ad opens, DisplayFailed is raised instead.
 */
using Gildfen.Modules.Ads.Mediation;

namespace Gildfen.Services.StandIns.Ads;

internal sealed class LocalFullScreenAds(LocalMediation mediation, bool isRewarded)
    : LocalAds(mediation, isRewarded ? "REWARDED" : "INTER"), IFullScreenAds
{
    public event Action<string, AdErrorInfo, AdInfo>? DisplayFailed;
    public event Action<string>? RewardReceived;

    public bool IsReady(string unitId) => LoadedUnits.Contains(unitId);

    public void Show(string unitId)
    {
        // The removal comes first, so a failed opening uses up the load too and the unit must be
        // loaded again.
        if (!LoadedUnits.Remove(unitId) || Mediation.TryOpen(isRewarded) is not { } ad)
        {
            Mediation.Later(() => DisplayFailed?.Invoke(unitId, new AdErrorInfo("The ad could not be shown."), InfoOf(unitId)));
            return;
        }

        ad.Clicked += () => ReportClick(unitId);
        ad.Closed += isWatched => ReportEnd(unitId, isWatched);
    }

    // The reward waits for the ad to close, so that the player sees it arrive.
    private void ReportEnd(string unitId, bool isWatched)
    {
        // An ad closed early reports only that it was hidden; a watched rewarded ad queues
        // revenue, reward and hidden, in that order.
        if (isWatched)
            ReportRevenue(unitId);
        if (isWatched && isRewarded)
            Mediation.Later(() => RewardReceived?.Invoke(unitId));
        ReportHidden(unitId);
    }
}
