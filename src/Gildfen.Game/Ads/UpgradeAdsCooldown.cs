/*
 * Passes a request on only while CanWatchAds is true; the ad's callback turns it false, and a
 * coroutine turns it true again after TimeCooldown.
 */
using System.Collections;
using Gildfen.Engine.Timing;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Reactive;
using Gildfen.Modules.Routines;

namespace Gildfen.Game.Ads;

/// <summary>The gate that all upgrade buttons share: after any ad through it, none is offered for a while.</summary>
public sealed class UpgradeAdsCooldown(CommandAdsFactory adsFactory, ICoroutineRunner coroutineRunner)
{
    public const float TimeCooldown = 20;

    public ActionValue<bool> CanWatchAds { get; } = new(true);

    public void ShowReward(AdUnitPlace adUnitPlace, Action? onComplete)
    {
        if (!CanWatchAds.Value)
            return;
        adsFactory.ShowReward(adUnitPlace).Execute(isWatched =>
        {
            // Closes whether or not the ad was watched, and before onComplete, so code called from
            // there finds the gate shut.
            CanWatchAds.Value = false;
            coroutineRunner.StartCoroutine(Reopen());
            if (isWatched)
                onComplete?.Invoke();
        });
    }

    private IEnumerator Reopen()
    {
        yield return Pause.Seconds(TimeCooldown);
        CanWatchAds.Value = true;
    }
}
