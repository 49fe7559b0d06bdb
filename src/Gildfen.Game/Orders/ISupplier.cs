using Gildfen.Modules.Resources;

namespace Gildfen.Game.Orders;

/// <summary>A supplier, as its orders see it.</summary>
public interface ISupplier
{
    /// <summary>What it delivers.</summary>
    IResourceConfig Resource { get; }

    /// <summary>What it is paid in.</summary>
    IResourceConfig ResourceCost { get; }

    /// <summary>The price of one unit, above 0.</summary>
    double CostResource { get; }

    /// <summary>Seconds from an order's start to its arrival.</summary>
    int TimeDelivery { get; }

    /// <summary>The order size that the player has set.</summary>
    int GetCurrentResource();

    /// <summary>The price of so many units, as the page shows it, which is what the player pays.</summary>
    double GetCost(int count);

    double GetEmptySpaceInWarehouse(IResourceConfig resource);

    void SetCurrentTimeDelivery(double left, double passed);

    /// <summary>Sends the lorry on its way, if there is a yard to show it in.</summary>
    void RunDeliveryAnimation();

    void BuyResourcesFromSupplier(int count);
}
