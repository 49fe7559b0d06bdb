/*
 * Lets the player sit through an ad or close it early. Both paths wait for the ad, tap one of its
 * buttons and check that the ad is gone.
 */
using Gildfen.Engine.Ui;
using Gildfen.Modules.Ads.House;
using Gildfen.Services.StandIns.Ads;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    private LocalMediation? _mediation;

    public bool IsAdShowing => _mediation?.Showing is not null;
    public bool IsAdWatched => _mediation?.Showing is { IsWatched: true };

    /// <summary>Sits through the ad that is showing, closes it, and waits for the game to hear of it.</summary>
    public void WatchAd()
    {
        var ad = WaitForAd();
        // The done button has the ad's full length plus one second to come alive.
        WaitUntil(() => ad.DoneButton.IsLive, within: HouseAdView.Seconds + 1);
        CloseAd(ad.DoneButton);
    }

    public void CloseAdEarly()
    {
        var ad = WaitForAd();
        // Closing early only counts before the ad has been watched.
        Expect(!ad.IsWatched);
        CloseAd(ad.CloseButton);
    }

    private HouseAdView WaitForAd()
    {
        WaitUntil(() => IsAdShowing, within: 1);
        Step();
        return _mediation!.Showing!;
    }

    private void CloseAd(Button button)
    {
        Tap(button);
        Expect(button.IsDestroyed, "the ad to close");
        Step(2);
    }
}
