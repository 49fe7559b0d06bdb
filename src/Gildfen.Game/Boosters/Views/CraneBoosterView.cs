/*
 * Drives the crane's animator from the booster's status and delivers the goods when its unloading
 * state ends. OnBoost only keeps the completion callback; OnStateExit, hooked to the animator's
 * behaviours in Prepare, later invokes it and fills the warehouse. Delivery therefore depends on
 * the animator leaving the Unloading state.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Clock;

namespace Gildfen.Game.Boosters.Views;

public sealed class CraneBoosterView : BoosterSceneView
{
    private CraneBoosterModel _model = null!;
    private WarehouseService _warehouse = null!;
    private Action? _onComplete;
    /// <summary>
    /// Set on arrival and cleared on cooldown, so a cooldown with no arrival before it, such as one
    /// that is the first status applied, does not play "Finish".
    /// </summary>
    private bool _isStarted;

    public required Animator Animator { get; init; }
    public required GameObject ReadyParticles { get; init; }

    [Inject]
    public void Construct(CraneBoosterModel model, GlobalWarehouseService globalWarehouse) =>
        (_model, _warehouse) = (model, globalWarehouse.WarehouseService);

    public override void OnPreAvailable()
    {
        _isStarted = true;
        Animator.Play("Start");
    }

    public override void OnAvailable() => SetReady(true);

    public override void OnCooldown(bool rejected)
    {
        if (_isStarted)
            Animator.Play("Finish");
        _isStarted = false;
        SetReady(false);
    }

    public override void OnBoost(Time startTime, float duration, Action onComplete)
    {
        Animator.Play("Boost");
        _onComplete = onComplete;
        SetReady(false);
    }

    protected override void Prepare()
    {
        foreach (var behaviour in Animator.GetBehaviours<TransportStateBehaviour>())
            behaviour.OnExit += OnStateExit;
        ReadyParticles.SetActive(false);
    }

    private void SetReady(bool isReady)
    {
        SetOffered(isReady);
        ReadyParticles.SetActive(isReady);
    }

    private void OnStateExit(TransportAnimationState state)
    {
        if (state != TransportAnimationState.Unloading)
            return;
        _onComplete?.Invoke();
        // Dropped after use, so a later exit from the same state cannot complete a boost twice.
        _onComplete = null;
        // Without a reward or its resource list there is nothing to add. The loop reads both lists
        // by one index, so every resource needs an amount at the same position.
        if (_model.RewardData is not { ResourceConfigs: { } resources, RewardValue: var amounts })
            return;

        // A gift is never refused, so it may fill a slot beyond its capacity.
        for (var i = 0; i < resources.Count; i++)
            _warehouse.WarehouseGroup.Warehouse.Add(resources[i], amounts[i]);
    }
}
