/*
 * Plays the order truck's animation and turns the end of each tagged state into an event. The Play
 * methods set a trigger on the Animator. When a tagged state is left, its TransportStateBehaviour
 * raises OnExit, and OnStateExit picks the matching event. The installer hands the view to
 * IOrderDeliveryService, which passes both events on.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Carriers;

namespace Gildfen.Game.Orders.Delivery;

/// <summary>The customers' truck. Its animator tags two states only: the one that ends in the arrival, and the departure.</summary>
public sealed class OrderTruckDeliveryView : Component, IDeliveryView
{
    public const string LoadTrigger = "Load";
    public const string OutTrigger = "Out";
    public const string EmptyState = "Empty";

    public event Action? OnCompleteMovedToStart;

    public event Action? OnCompleteDelivery;

    public required Animator Animator { get; init; }

    public void PlayAnimationMoveToStart() => Animator.SetTrigger(LoadTrigger);

    public void PlayAnimationDelivery() => Animator.SetTrigger(OutTrigger);

    public void Break()
    {
        // Both triggers are cleared before the jump to Empty, so that no earlier request is left
        // pending after the break.
        Animator.ResetTrigger(LoadTrigger);
        Animator.ResetTrigger(OutTrigger);
        Animator.Play(EmptyState);
    }

    protected override void Awake()
    {
        foreach (var behaviour in Animator.GetBehaviours<TransportStateBehaviour>())
            behaviour.OnExit += OnStateExit;
    }

    private void OnStateExit(TransportAnimationState state)
    {
        // The switch only picks the event. One without listeners is null and passes in silence,
        // while a state other than these two throws.
        var report = state switch
        {
            TransportAnimationState.MoveToWarehouse => OnCompleteMovedToStart,
            TransportAnimationState.Unloading => OnCompleteDelivery,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
        report?.Invoke();
    }
}

public sealed class OrderTruckDeliveryInstaller : Component, IInstaller
{
    public required OrderTruckDeliveryView View { get; init; }

    public void InstallBindings(Container container) => container.Resolve<IOrderDeliveryService>().AddView(View);
}
