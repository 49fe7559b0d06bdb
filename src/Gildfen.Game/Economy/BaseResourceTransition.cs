/*
 * Lets each part of the game book in the wallet under its own place name, without passing a Place
 * on every call. The base class forwards to the PlayerResourcesContext it is given, and the
 * subclasses differ only in their type and the name they supply.
 */
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Economy;

/// <summary>The wallet, booked at one fixed place.</summary>
public abstract class BaseResourceTransition(PlayerResourcesContext playerResources, string placeName)
{
    public string PlaceName => Place.Name;
    /// <summary>
    /// Created once, so every booking made here carries the same Place, whose name ends up in the
    /// wallet's currency events.
    /// </summary>
    public Place Place { get; } = new(placeName);

    public void Add(Toll toll) => playerResources.Add(toll, Place);

    /// <summary>
    /// A refusal by the wallet is not reported here either, so check GetSlotData first where it
    /// matters.
    /// </summary>
    public void Subtract(Toll toll) => playerResources.Subtract(toll, Place);

    /// <summary>
    /// This is the wallet's whole slot, as balances are not kept per place.
    /// </summary>
    public IReadOnlySlotData GetSlotData(IResourceConfig resource) => playerResources.GetSlotData(resource);
}

public sealed class ProductionResourcesTransition(PlayerResourcesContext wallet) : BaseResourceTransition(wallet, "production");

public sealed class OrderResourceTransition(PlayerResourcesContext wallet) : BaseResourceTransition(wallet, "order");

public sealed class WorkshopDecorResourceTransaction(PlayerResourcesContext wallet) : BaseResourceTransition(wallet, "workshopDecor");

public sealed class SupplierResourceTransaction(PlayerResourcesContext wallet) : BaseResourceTransition(wallet, "suppliers");

public sealed class OfflineResourceTransaction(PlayerResourcesContext wallet) : BaseResourceTransition(wallet, "offline");

public sealed class PlantationResourceTransition(PlayerResourcesContext wallet) : BaseResourceTransition(wallet, "plantation");

public sealed class BoosterResourcesTransition(PlayerResourcesContext wallet) : BaseResourceTransition(wallet, "booster");

public sealed class FtueResourcetTransition(PlayerResourcesContext wallet) : BaseResourceTransition(wallet, "ftue");
