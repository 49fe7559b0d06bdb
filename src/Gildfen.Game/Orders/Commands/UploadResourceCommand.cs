using Gildfen.Game.Orders.Terms;

namespace Gildfen.Game.Orders.Commands;

/// <summary>Marks all of an order's goods as loaded, in one go.</summary>
public sealed class UploadResourceCommand(IOrderData data)
{
    public event Action? OnComplete;

    public void Execute()
    {
        data.TransportationsData.SetValueToCompleted();
        OnComplete?.Invoke();
    }
}
