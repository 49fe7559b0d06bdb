/*
 * Gathers the yard's scenery, buildings, garden, vehicles, posts and boosters into one array of
 * root objects, each made by its own builder.
 */
using Gildfen.Content.BoosterViews;
using Gildfen.Content.Cctv;
using Gildfen.Content.Customers;
using Gildfen.Content.Lawn;
using Gildfen.Content.Plantation;
using Gildfen.Content.Supplies;
using Gildfen.Content.Transport;
using Gildfen.Content.Warehouses;
using Gildfen.Content.Workshops;
using Gildfen.Content.Yard;
using Gildfen.Content.Yard.Scenery;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Scenes;

internal static class YardScene
{
    public static GameObject[] Build(AssetLibrary assets) => Build(assets, new LoadingPoints());

    /// <summary>
    /// The warehouses and the transport get the same LoadingPoints, made anew for each build so
    /// that two builds don't share one. Elements are evaluated in order, so the warehouses are
    /// built before the transport.
    /// </summary>
    private static GameObject[] Build(AssetLibrary assets, LoadingPoints points) =>
    [
        YardScenery.Build(),
        WorkshopRooms.Build(assets),
        new WarehouseObjects(assets, points).Build(),
        Garden.Build(assets),
        LawnObjects.Build(assets),
        TransportObjects.Build(assets, points),
        OrderTruck.Build(),
        SuppliersDepot.Build(assets),
        CctvPost.Build(),
        CopPosts.Build(),
        BouncingCar.Build(),
        BoosterObjects.Build(assets),
    ];
}
