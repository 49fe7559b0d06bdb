using Gildfen.Game.Offline;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    /// <summary>The window that greets a player after a long absence is open. It covers everything until its cash is collected.</summary>
    public bool IsOfferedOfflineIncome => Shown<OfflineLayout>().Any();

    /// <summary>Takes the cash for the time away, if any is on offer.</summary>
    public void CollectOfflineIncome(bool doubled = false)
    {
        if (Shown<OfflineLayout>().FirstOrDefault() is not { } window)
            return;
        Tap(doubled ? window.ContinueAdsBtn : window.ContinueBtn);
        if (IsAdShowing || window.IsLive)
            WatchAd();
        Expect(!window.IsLive, "the offline window to close");
    }
}
