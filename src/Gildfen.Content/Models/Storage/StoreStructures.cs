/*
 * Draws the fixed parts of the two warehouses at the places that YardPlan gives them. RawStore and
 * FinalWarehouse each call Enclosure for kerbs, rails and lamp posts, add their own fittings, and
 * end with Floor for tiles and shelf strips. Helpers that move the kit's frame restore it before
 * they return, so the next step again works in yard coordinates.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Storage;

/// <summary>The two big warehouses without their shelves: open floors, kept low so that they hide neither goods nor carriers.</summary>
internal static class StoreStructures
{
    public static void RawStore(MeshKit kit)
    {
        var store = YardPlan.Stores.Raw;
        Enclosure(kit, store, Orange, Blue.Darker(0.15f));
        // The drop's position is in yard coordinates, so this must not be nested in a store's
        // frame.
        using (kit.At(YardPlan.Boosters.CraneDrop.Position))
        {
            kit.Outline(Yellow, (0, Levels.Marks, 0), 2.4, 2, line: 0.14);
            kit.Disc(Yellow, (0, Levels.Marks, 0), 0.3);
            kit.PalletStack((2.3, 0, 0), 3);
            kit.Carton((2.3, 0.6, 0), yaw: 20);
            kit.Crate((-2.3, 0, -0.2), 0.8, yaw: 10);
        }

        Floor(kit, store, Concrete);
    }

    public static void FinalWarehouse(MeshKit kit)
    {
        var store = YardPlan.Stores.Final;
        Enclosure(kit, store, Gold, Charcoal);

        // Rollers lead down to the order truck's bay.
        using (kit.At((YardPlan.Orders.Bay.X + 1, 0, store.Plot.Y - 0.9)))
        {
            // The two side walls are 0.6 high; the rollers between them top out at 0.61, just
            // under the carton.
            kit.Mirrored(() => kit.Prism(Charcoal, (0.6, 0, 0), 0.12, 0, (-1, 0), (-1, 0.6), (1, 0.6), (1, 0)));
            for (var roller = 0; roller < 7; roller++)
                kit.Rod(Silver, (-0.55, 0.52, 0.29 * roller - 0.87), (0.55, 0.52, 0.29 * roller - 0.87), 0.09);
            kit.Carton((0, 0.6, 0.2), 0.7, yaw: 5);
        }

        Floor(kit, store, Color.Lerp(Concrete, Teal, 0.22f));
    }

    private static void Enclosure(MeshKit kit, StorePlan store, Color trim, Color posts)
    {
        // The inset of 0.12 keeps the kerbs, which reach 0.11 to either side of their line, inside
        // the plot.
        var (halfWidth, halfDepth) = (store.Plot.Width / 2 - 0.12, store.Plot.Height / 2 - 0.12);
        using var centred = kit.At(Spot.MiddleOf(store.Plot).Position);

        // A low kerb on three sides, which goods can be handed over.
        kit.StripedBar(trim, Cream, (0, 0, -halfDepth), (2 * halfWidth, 0.2, 0.22), (int)(2 * halfWidth) | 1);
        // Gives the two sides in x. With the striped bar at -z that leaves the +z side open,
        // between the two tall lamp posts.
        kit.Mirrored(() =>
        {
            kit.Box(Steel, (halfWidth, 0, 0), (0.22, 0.3, 2 * halfDepth));
            kit.Block(trim, (halfWidth, 0.75, 0), (0.1, 0.1, 2 * halfDepth));
            // Five posts from one end to the other, a quarter of the depth apart.
            for (var post = -2; post <= 2; post++)
                kit.Block(posts, (halfWidth, 0, post * halfDepth / 2), (0.16, 0.95, 0.16));
            kit.Block(posts, (halfWidth, 0, halfDepth), (0.2, 2.5, 0.2));
            kit.Taper(trim, (halfWidth - 0.2, 2.42, halfDepth - 0.1), (0.7, 0.22, 0.5), top: (0.4, 0.25));
            kit.Block(Lamplight, (halfWidth - 0.2, 2.34, halfDepth - 0.1), (0.55, 0.08, 0.42));
        });
    }

    private static void Floor(MeshKit kit, StorePlan store, Color color)
    {
        // A darker strip under each row of shelves, reaching 0.1 past the shelves at both ends.
        foreach (var row in store.Rows.Values)
            kit.Patch(color.Darker(0.12f), (row.X, Levels.Flooring, row.Z), store.ShelvesPerRow * StorePlan.ShelfWidth + 0.2, 1.3);
        // The plot is flat, so its Y is the yard's z.
        var middle = store.Plot.Center;
        kit.Tiles((middle.X, Levels.Slab, middle.Y), store.Plot.Width, store.Plot.Height, 1.75,
            (column, row) => color.Lighter(0.12f * ((column + row) % 2)));
    }
}
