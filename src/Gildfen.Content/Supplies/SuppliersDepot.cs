/*
 * Puts together the yard's suppliers from the first SuppliersConfigSo that is found. Build makes
 * the block, a view with one lorry per configured supplier, and the building that carries the
 * trigger, then returns them under one root. A supplier's position in the list is also its lorry's
 * bay, so YardPlan needs a stop for each.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.People;
using Gildfen.Content.Models.Rooms;
using Gildfen.Content.Workshops;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Suppliers.Views;
using Gildfen.Game.Tutorial.Highlights;

namespace Gildfen.Content.Supplies;

/// <summary>The suppliers as they stand in the yard: the building, the block over it and a lorry for each.</summary>
internal static class SuppliersDepot
{
    public static GameObject Build(AssetLibrary assets)
    {
        var config = assets.FindAll<SuppliersConfigSo>(SuppliersConfigSo.Folder).First();
        // Made before the view and the building, because the trigger needs its root and the
        // building's collider its size.
        var block = LockedBlock.OverSuppliers();
        var view = new SuppliersDeliveryView
        {
            Suppliers = [.. config.Supplier.Select((supplier, bay) => new SupplierLorry(supplier.ResourceConfig, bay).View)],
            BlockTrigger = new SuppliersTrigger { RootBlock = block.Root, PlusOpenAnimation = BlockRig.Animate(block) },
        };

        // One collider serves before and after the purchase, so the block has none of its own.
        var building = DepotModel.Building.Shown("Depot").At(Spot.MiddleOf(YardPlan.Suppliers.Plot))
            .With(view.BlockTrigger, BoxCollider.Standing(block.Size.X, 3, block.Size.Z), new FocusSceneObject(config.Key));
        building.Add(Clerk());
        // Each lorry's view already sits on the delivery object that holds its clip and vehicle,
        // so adding the view's GameObject brings in the whole round.
        return new GameObject("Suppliers")
        {
            view,
            new SuppliersDeliveryViewInstaller { View = view },
            building,
            block.Root,
            view.Suppliers.Select(lorry => lorry.GameObject),
        };
    }

    private static GameObject Clerk()
    {
        var clerk = new Person(Outfits.ForkliftDriver, "Clerk");
        // The two states name each other as successor, so he goes round without end: 4 seconds
        // looking about, 2.4 counting.
        return clerk.Root.At(1.85f, DepotModel.DockHeight, -1.6f).Turned(Spot.South + 25).With(new Animator(
            new AnimatorState("Look about", 4, clerk.Idle).Then("Count"),
            new AnimatorState("Count", 2.4f, clerk.Work).Then("Look about")));
    }
}
