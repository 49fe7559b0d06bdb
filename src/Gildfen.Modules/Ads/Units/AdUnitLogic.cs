/*
 * Holds the flow that the ad units share. Show stores the place and the callback and displays the
 * ad if it is ready; later events end in Finish, which asks for the next ad and reports the
 * result. A failed load starts a growing wait in the RetryTimer, and a successful load resets it.
 */
using Gildfen.Modules.Routines;

namespace Gildfen.Modules.Ads.Units;

/// <summary>Turns a unit's events into show results, and keeps the unit loaded.</summary>
public abstract class AdUnitLogic : IAdUnit
{
    private readonly RetryTimer _retryTimer;

    // Kept after a report, since a watched ad reports again when it closes.
    private Action<AdShowInfo>? _callback;
    private AdShowInfoFactory? _adShowInfoFactory;

    protected AdUnitLogic(IAdUnitKey key, IAdUnitEvents events, ICoroutineRunner coroutineRunner)
    {
        Key = key;
        Events = events;
        _retryTimer = new RetryTimer(coroutineRunner, Load);
        events.OnAdLoaded += (_, _) => OnLoaded();
        events.OnAdLoadFailed += (_, _) => _retryTimer.NextAttempt();
        events.OnAdHidden += (_, _) => Finish(false);
        events.OnAdDisplayFailed += (_, _, _) => Finish(false);
        events.OnAdFinished += (_, _) => Finish(true);
    }

    public event Action? Loaded;

    public IAdUnitKey Key { get; }
    public IAdUnitPlace? UnitPlace { get; set; }
    public IAdUnitEvents Events { get; }

    public void Show(IAdUnitPlace from, Action<AdShowInfo>? callback)
    {
        UnitPlace = from;
        _adShowInfoFactory = new AdShowInfoFactory(Key, from);
        _callback = callback;
        // Show reports nothing by itself when no ad is ready, so a caller that needs to know asks
        // IsReady first.
        if (IsAdReady())
            ShowAd();
    }

    public bool IsReady() => IsAdReady();

    public abstract void Load();

    protected abstract bool IsAdReady();

    protected abstract void ShowAd();

    /// <summary>
    /// A rewarded ad watched to its reward and then closed comes here twice, with true for the
    /// reward and false for the closing, so the callback must cope with both.
    /// </summary>
    protected void Finish(bool success)
    {
        Load();
        // The factory is null until the first Show; before that, an event only leads to a reload.
        if (_adShowInfoFactory is not null)
            _callback?.Invoke(_adShowInfoFactory.Create(success));
    }

    private void OnLoaded()
    {
        _retryTimer.Reset();
        Loaded?.Invoke();
    }
}
