/*
 * Runs an upgrade button from two checks, one for the price and one for the maximum level, joined
 * in a SequenceLogic. Init builds the checks, and their changes come back through UpdateAvailable,
 * which picks the state that ChangeState shows and announces. A click is handled by the state of
 * that moment, and Refresh then feeds the new cost and level into the checks. Init must run before
 * Refresh or any click, since the checks do not exist until then.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Reactive;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Ads;

/// <summary>Keeps an upgrade button's state in step with the wallet and the level. It never offers an ad by itself.</summary>
public sealed class ButtonUpgradeWithAdsPresenter(
    ButtonResourceWithAds button,
    Func<int> getterLevel,
    Func<double> getterCost,
    Func<int> getterMaxLevel,
    UnitLogicFactory unitLogicFactory,
    IResourceConfig purchaseCurrency,
    UpgradeAdsCooldown adsCooldown,
    AdUnitPlace adUnitPlace) : IDisposable
{
    private readonly SequenceLogic _sequenceLogic = new();
    private CheckingForResource _checkerSoftForUpgrade = null!;
    private CheckingMaxUpgradeLevel _checkerMaxLevel = null!;
    /// <summary>
    /// The last state given to ChangeState; OnClick chooses its action by it.
    /// </summary>
    private ButtonStateView _state = ButtonStateView.Disable;
    private Action? _onWatchAds;
    private Action? _onClick;

    public event Action<ButtonStateView>? OnChangeState;

    public void AddOnClickListener(Action onClick)
    {
        // The button gets OnClick rather than the caller's action, so that the state is looked at
        // on each click.
        button.AddOnClickListener(OnClick);
        _onClick = onClick;
    }

    public void AddOnWatchAdsListener(Action onWatchAds) => _onWatchAds = onWatchAds;

    public void Init()
    {
        _checkerSoftForUpgrade = unitLogicFactory.CreateCheckerResource(purchaseCurrency.GetKey(), GetCost());
        _checkerMaxLevel = unitLogicFactory.CreateChekerMaxLevel(GetLevel(), GetMaxLevel());
        // Subscribed before the first Check, so that its result can reach the button.
        _sequenceLogic.OnChangeAvailable += UpdateAvailable;
        _sequenceLogic.Add(_checkerSoftForUpgrade);
        _sequenceLogic.Add(_checkerMaxLevel);
        _sequenceLogic.Check(true);
    }

    public void ChangeState(ButtonStateView state)
    {
        _state = state;
        button.SetState(state);
        OnChangeState?.Invoke(state);
    }

    /// <summary>
    /// Passes on the cost and the current level only; the maximum level is read in Init.
    /// </summary>
    public void Refresh()
    {
        _checkerSoftForUpgrade.SetNewValue(GetCost());
        _checkerMaxLevel.SetCurrentLevel(GetLevel());
        _sequenceLogic.Check(true);
    }

    public double GetCost() => getterCost();

    public int GetLevel() => getterLevel();

    public int GetMaxLevel() => getterMaxLevel();

    public void Dispose()
    {
        button.RemoveOnClickListener(OnClick);
        _sequenceLogic.Dispose();
        Listeners.ClearListeners(ref OnChangeState);
        (_onClick, _onWatchAds) = (null, null);
    }

    /// <summary>
    /// The flag cannot tell which check failed, so both are asked. The level goes first: at level
    /// 10 of 10 the button shows Max, however much money there is.
    /// </summary>
    private void UpdateAvailable(bool isAvailable) => ChangeState(
        !_checkerMaxLevel.IsAvailable ? ButtonStateView.Max
        : _checkerSoftForUpgrade.IsAvailable ? ButtonStateView.Active
        : ButtonStateView.Disable);

    private void OnClick()
    {
        // UpdateAvailable does not choose Ads, so that state comes from an outside call of
        // ChangeState. The lambda reads _onWatchAds when the ad is done, so a listener replaced or
        // cleared meanwhile is not called.
        if (_state == ButtonStateView.Ads)
            adsCooldown.ShowReward(adUnitPlace, () => RunAndRefresh(_onWatchAds));
        else
            RunAndRefresh(_onClick);
    }

    /// <summary>
    /// The action may have changed the level and with it the cost, so the checks are renewed after
    /// it.
    /// </summary>
    private void RunAndRefresh(Action? action)
    {
        action?.Invoke();
        Refresh();
    }
}
