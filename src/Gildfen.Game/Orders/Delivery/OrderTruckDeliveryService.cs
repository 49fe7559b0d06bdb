namespace Gildfen.Game.Orders.Delivery;

public interface IOrderDeliveryService
{
    /// <summary>The truck stands at the loading place.</summary>
    event Action? OnCompleteMovedToStart;

    /// <summary>The truck has gone.</summary>
    event Action? OnComplete;

    /// <summary>Calls the truck in.</summary>
    void MoveToStart();

    /// <summary>Sends the truck away.</summary>
    void StartDelivery();

    void AddView(IDeliveryView truckView);

    void Break();
}

public interface IDeliveryView
{
    event Action? OnCompleteMovedToStart;

    event Action? OnCompleteDelivery;

    void PlayAnimationMoveToStart();

    void PlayAnimationDelivery();

    void Break();
}

/// <summary>The one truck, for orders that are built before the yard is.</summary>
public sealed class OrderTruckDeliveryService : IOrderDeliveryService
{
    private IDeliveryView? _view;

    public event Action? OnCompleteMovedToStart;

    public event Action? OnComplete;

    private IDeliveryView View => _view ?? throw new InvalidOperationException("The yard has no order truck.");

    public void MoveToStart() => View.PlayAnimationMoveToStart();

    public void StartDelivery() => View.PlayAnimationDelivery();

    public void Break() => View.Break();

    public void AddView(IDeliveryView truckView)
    {
        _view = truckView;
        truckView.OnCompleteMovedToStart += () => OnCompleteMovedToStart?.Invoke();
        truckView.OnCompleteDelivery += () => OnComplete?.Invoke();
    }
}
