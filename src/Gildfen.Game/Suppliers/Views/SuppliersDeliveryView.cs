/*
 * Sends each order's start and stop to the lorry that carries the resource, and the building's
 * purchase state to its block.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Suppliers.Views;

/// <summary>The suppliers in the yard: their building and their lorries.</summary>
public sealed class SuppliersDeliveryView : Component
{
    /// <summary>One for each resource that is supplied.</summary>
    public required IReadOnlyList<SupplierDeliveryView> Suppliers { get; init; }

    /// <summary>
    /// Without a trigger the three state methods do nothing.
    /// </summary>
    public SuppliersTrigger? BlockTrigger { get; init; }

    public void Run(IResourceConfig resource, float load) => ViewOf(resource).RunAnimation(load);

    public void Stop(IResourceConfig resource) => ViewOf(resource).StopAnimation();

    public void SetPurchasedState() => BlockTrigger?.UnlockAnimation();

    public void SetPurchasedStateForce() => BlockTrigger?.Unlock();

    public void SetLockedState() => BlockTrigger?.Lock();

    /// <summary>
    /// Compares references, so the caller must pass the same config instance that the lorry holds;
    /// another one with an equal key ends in the exception.
    /// </summary>
    private SupplierDeliveryView ViewOf(IResourceConfig resource) => Suppliers.FirstOrDefault(view => view.ResourceConfig == resource)
        ?? throw new ArgumentException($"No view delivers '{resource.GetKey()}'.", nameof(resource));
}
