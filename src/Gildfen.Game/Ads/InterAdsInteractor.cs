/*
 * Runs a small state machine in which each wait ends in InterReady, and InterReady leads through
 * TryShowAd to InterCooldown and the next wait. Enter sets the state and ProcessAction calls its
 * handler from _fsm. The first wait begins when the remote configuration is initialized. The
 * tutorial's end, or a rewarded ad after the first wait, breaks into the cycle through ResetCycle
 * and starts the WaitRewardCD wait instead. One tween at a time carries the wait, and Tick only
 * matters while a due ad is held back by a press.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Input;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Parameters;
using Gildfen.Modules.Ads;
using Gildfen.Modules.RemoteConfigs;

namespace Gildfen.Game.Ads;

/// <summary>
/// Shows interstitials on the remote configuration's schedule, in real time, once the tutorial is complete. One that falls
/// due while the player holds a press (a drag of the yard, a held upgrade button) waits until it is let go.
/// </summary>
public sealed class InterAdsInteractor(
    RemoteConfigHandler remoteConfigHandler,
    CommandAdsFactory adsFactory,
    GlobalParameters globalParameters,
    Tweens tweens,
    InputState input,
    ILog log)
    : IInitializable, ITickable, IDisposable
{
    public const string Place = "inter_ads_interactor";

    private readonly CompleteFtueGlobalParameter _completeFtue = globalParameters.GetParameter<CompleteFtueGlobalParameter>();
    /// <summary>
    /// Indexed by the number of the State, and empty until Initialize fills it.
    /// </summary>
    private Action[] _fsm = [];
    private Tween? _executingTweener;
    private bool _isWaitingForRelease;

    /// <summary>
    /// The numbers are positions in _fsm, so a new or moved state needs the same change in
    /// Initialize. WaitInterStart is 0 and so is the state at the start.
    /// </summary>
    public enum State
    {
        WaitInterStart = 0,
        InterReady = 1,
        InterCooldown = 2,
        WaitRewardCD = 3,
    }

    public State CurrentState { get; private set; }

    public void Initialize()
    {
        _fsm = [OnWaitInterStart, OnReady, OnWaitInterCD, OnWaitRewardCD];
        adsFactory.AdShowed += OnAdShowed;
        remoteConfigHandler.Initialized += RemoteConfigInitialization;
        // A tutorial that is complete already has no end to wait for.
        if (!_completeFtue.GetValue())
            _completeFtue.Updated += OnFtueUpdated;
    }

    public void Tick()
    {
        if (_isWaitingForRelease && !IsPressHeld)
        {
            // Cleared before the ad is asked for, so one release leads to one attempt and not to
            // one on each tick.
            _isWaitingForRelease = false;
            TryShowAd(Place);
        }
    }

    public void Dispose()
    {
        remoteConfigHandler.Initialized -= RemoteConfigInitialization;
        _executingTweener?.Kill();
    }

    // The tutorial's end may have started a wait already. That one keeps its delay; a second beside it would double the ads.
    private void RemoteConfigInitialization()
    {
        // True when no wait was started yet and also when the last one is over.
        if (_executingTweener is not { IsActive: true })
            ProcessAction();
    }

    private void OnFtueUpdated()
    {
        if (_completeFtue.GetValue())
            ResetCycle();
    }

    private void OnAdShowed(AdType adType)
    {
        // During the first wait a rewarded ad changes nothing, and time_from_start runs on.
        if (adType == AdType.Rewarded && CurrentState != State.WaitInterStart)
            ResetCycle();
    }

    private bool IsPressHeld => input.Touches.Count > 0;

    private void ResetCycle()
    {
        // The old wait must be stopped first, or it would still enter InterReady beside the new
        // one. A held-back ad is dropped as well.
        _executingTweener?.Kill();
        _isWaitingForRelease = false;
        Enter(State.WaitRewardCD);
    }

    private void Enter(State state)
    {
        CurrentState = state;
        ProcessAction();
    }

    private void ProcessAction() => _fsm[(int)CurrentState]();

    private void OnWaitInterStart() => WaitFor("time_from_start");

    private void OnWaitInterCD() => WaitFor("cooldown");

    private void OnWaitRewardCD() => WaitFor("rv_refresh");

    private void OnReady()
    {
        log.Error("OnReady Inter");
        if (IsPressHeld)
            _isWaitingForRelease = true;
        else
            TryShowAd(Place);
    }

    private void TryShowAd(string place)
    {
        // While the tutorial is incomplete no ad is shown, but the cycle still moves on to its
        // cooldown.
        if (_completeFtue.GetValue())
            adsFactory.ShowInter(new AdUnitPlace(place)).Execute();
        // The cooldown starts once Execute returns, without waiting for a callback from the ad.
        Enter(State.InterCooldown);
    }

    /// <summary>
    /// The key names the delay in the remote configuration, which is read anew for each wait, so a
    /// changed value counts from the next one.
    /// </summary>
    private void WaitFor(string key)
    {
        var line = $"===============Inter Ads wait for state - {CurrentState} ==============";
        try
        {
            _executingTweener = tweens.After((float)remoteConfigHandler.RemoteConfig.GetDouble(key), () => Enter(State.InterReady));
            log.Error(line);
        }
        catch (Exception exception)
        {
            log.Error($"ERROR {line}{exception}");
            throw;
        }
    }
}
