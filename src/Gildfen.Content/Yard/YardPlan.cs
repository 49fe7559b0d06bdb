using Gildfen.Engine.Maths;
using static Gildfen.Content.Yard.Spot;

namespace Gildfen.Content.Yard;

/// <summary>
/// Where everything stands. North is +z and east is +x; a <see cref="Rect"/> lies on the ground, its y along z. The camera looks from
/// the south-east, so a thing 1 m tall hides 0.7 m to its north and 0.4 m to its west.
/// </summary>
/// <remarks>
/// <code>
///  lawn 2 |  PRESS     PRINT   =   CUT      CARD
///         |  - - - - - - - main lane - - - - - - -
///  lawn 1 |  beds   raw store  forklifts  final  vans   DOC
///         |                    crane      truck bay
///  lawn 3 |  pond   suppliers             sign     car  coffee
///  ------------gate------gate---gate------------gate--wicket--
///                             road
/// </code>
/// </remarks>
public static class YardPlan
{
    public static readonly Rect Fence = new(-41.5f, -21, 75.5f, 42);
    public static readonly Rect MainLane = new(-28, 3, 61, 6.5f);

    public static class View
    {
        public static readonly Vector3 Start = new(-10, 0, 4);

        /// <summary>The point that the camera looks at stays in here.</summary>
        public static readonly Rect Borders = new(-43, -24, 79, 47.5f);

        /// <summary>Half the picture's height in metres, zoomed in and zoomed out.</summary>
        public const float ClosestSize = 8;

        public const float FarthestSize = 17;
    }

    public static class Rooms
    {
        public static readonly RoomPlan Print = new(RoomKind.Print, new(-7, 14.5f));
        public static readonly RoomPlan Cut = new(RoomKind.Cut, new(7, 14.5f));
        public static readonly RoomPlan Press = new(RoomKind.Press, new(-21, 14.5f));
        public static readonly RoomPlan Card = new(RoomKind.Card, new(21, 14.5f));
        public static readonly RoomPlan Doc = new(RoomKind.Doc, new(26.5f, -3));

        /// <summary>In the order of <see cref="RoomKind"/>.</summary>
        public static readonly IReadOnlyList<RoomPlan> All = [Print, Cut, Press, Card, Doc];

        /// <summary>Where the porter waits and loads, beside the print room's pallet.</summary>
        public static readonly Spot PorterPost = Print.Pallet.Moved(0, 1.5f).Facing(South);

        /// <summary>From the porter's post through both side doors to each cutter.</summary>
        public static readonly IReadOnlyList<Drive> PorterWalks = [.. Cut.MachineInputs.Select(PorterWalkTo)];

        private static Drive PorterWalkTo(Spot input)
        {
            var doorway = Cut.SideDoor!.Value.Z;
            return new Drive(0.7f, PorterPost, new(PorterPost.X, doorway), new(input.X, doorway), input, input.Moved(0.8f, 0));
        }
    }

    public static class Garden
    {
        public static readonly Rect Plot = new(-28.6f, -7.3f, 7.6f, 9.8f);

        /// <summary>Length along x and width along z.</summary>
        public static readonly Vector2 BedSize = new(6.4f, 1.35f);

        public static readonly IReadOnlyList<Spot> Beds = [.. Enumerable.Range(0, 5).Select(i => new Spot(-24.8f, 1.4f - 1.9f * i))];
    }

    public static class Stores
    {
        public static readonly StorePlan Raw = new(new(-20, -6.2f, 14, 8.7f),
            [.. Enumerable.Range(0, 5).Select(i => new Spot(-18.6f + 2.8f * i, 3.9f, South))], 3,
            new Dictionary<string, Spot>
            {
                ["paper_rolls"] = new(-16.3f, 1),
                ["grass_bricks"] = new(-16.3f, -1.8f),
                ["printer_ink"] = new(-16.3f, -4.6f),
                ["plastic"] = new(-9.6f, 1),
                ["paper"] = new(-9.6f, -1.8f),
            });

        public static readonly StorePlan Final = new(new(1, -6.2f, 9.6f, 8.7f),
            [.. Enumerable.Range(0, 3).Select(i => new Spot(12.4f, 1 - 2.8f * i, West))], 4,
            new Dictionary<string, Spot>
            {
                ["fake_benjis"] = new(5.9f, -4.6f),
                ["credit_card"] = new(5.9f, -1.8f),
                ["document"] = new(5.9f, 1),
            });
    }

    public static class Parking
    {
        /// <summary>Between the two stores, for those that come a long way. The other vehicles wait where they load or unload.</summary>
        public static readonly IReadOnlyList<Spot> Forklifts = [new(-4.6f, 0.9f), new(-2.5f, 0.9f), new(-0.4f, 0.9f)];

        /// <summary>The car that bounces on its springs.</summary>
        public static readonly Spot Car = new(19, -17, South);
    }

    /// <summary>
    /// Along the south fence: pavement, a strip to pull up in, and two lanes. Suppliers come from the west and customers from the east,
    /// and all go back the way they came, so that they never meet.
    /// </summary>
    public static class Road
    {
        public const float Kerb = -22.8f;
        public const float LayBy = -24.1f;
        public const float Westbound = -27;
        public const float Eastbound = -30.4f;
        public const float FarKerb = -32.2f;

        /// <summary>Where visitors appear and vanish, out of the camera's sight.</summary>
        public const float EastEnd = 80;

        public const float WestEnd = -87;
    }

    public static class Orders
    {
        public const float GateWidth = 3.4f;

        public static readonly Spot GateIn = new(13, Fence.Y);
        public static readonly Spot GateOut = new(-1, Fence.Y);
        public static readonly Spot Bay = new(5.5f, -9.6f, West);

        public static readonly Drive WayIn =
            new(3.6f, new(Road.EastEnd, Road.Westbound), new(GateIn.X, Road.Westbound), new(GateIn.X, Bay.Z), Bay);

        public static readonly Drive WayOut =
            new(3.6f, Bay, new(GateOut.X, Bay.Z), new(GateOut.X, Road.Eastbound), new(Road.EastEnd, Road.Eastbound));
    }

    public static class Suppliers
    {
        /// <summary>The building, 3 m tall at most; its front is to the south.</summary>
        public static readonly Rect Plot = new(-20, -13.8f, 9, 4.8f);

        /// <summary>Open gateways, without leaves.</summary>
        public static readonly Spot GateIn = new(-6.5f, Fence.Y);

        public static readonly Spot GateOut = new(-26, Fence.Y);

        /// <summary>One stop for each supplier's lorry, the first furthest on.</summary>
        public static readonly IReadOnlyList<Spot> Stops =
            [new(-21.2f, -17.4f, West), new(-16.4f, -17.4f, West), new(-11.6f, -17.4f, West)];

        public static Drive WayIn(Spot stop) =>
            new(3, new(Road.WestEnd, Road.Eastbound), new(GateIn.X, Road.Eastbound), new(GateIn.X, stop.Z), stop);

        public static Drive WayOut(Spot stop) =>
            new(3, stop, new(GateOut.X, stop.Z), new(GateOut.X, Road.Westbound), new(Road.WestEnd, Road.Westbound));
    }

    public static class Lawn
    {
        public const int RowsPerField = 16;
        public const float RowLength = 8;
        public const float RowSpacing = 0.6f;

        /// <summary>The turf, with room round the fields for mowers to turn and bricks to land.</summary>
        public static readonly Rect Plot = new(-41.2f, -15, 11, 34.4f);

        /// <summary>In the order they are opened. Rows run from west to east.</summary>
        public static readonly IReadOnlyList<Rect> Fields = [Field(2.2f), Field(13.2f), Field(-8.8f)];

        public static readonly IReadOnlyList<Spot> MowerPlaces =
            [.. Enumerable.Range(0, 4).Select(i => new Spot(-29.2f, 3.9f + 1.5f * i, West))];

        /// <summary>The middle of a row, counted from the south.</summary>
        public static Spot Row(int field, int row) => new(Fields[field].Center.X, Fields[field].Y + (row + 0.5f) * RowSpacing);

        private static Rect Field(float z) => new Spot(-35.7f, z).Plot(RowLength, RowsPerField * RowSpacing);
    }

    public static class Boosters
    {
        /// <summary>The foot of the crane's mast.</summary>
        public static readonly Spot Crane = new(-2.6f, -4.6f);

        public static readonly Rect CranePlot = Crane.Plot(3, 3);

        /// <summary>The raw store's receiving floor, where the crane lowers its load.</summary>
        public static readonly Spot CraneDrop = new(-9.6f, -4.6f);

        /// <summary>A wooden deck, level with the ground. The big cup stands in its middle.</summary>
        public static readonly Rect CoffeeCorner = new(25.5f, -19.5f, 7, 6);

        public static readonly Spot CoffeeCup = MiddleOf(CoffeeCorner);

        public static readonly IReadOnlyList<Spot> OfficeWorkers =
            [CoffeeCup.Moved(-1.7f, -0.4f).Facing(100), CoffeeCup.Moved(-0.5f, 1.5f).Facing(160), CoffeeCup.Moved(1.4f, 1.1f).Facing(215)];

        public static readonly Spot VipStop = new(23, Road.LayBy, West);

        /// <summary>Along the strip, which leaves the lane to the order truck.</summary>
        public static readonly Drive VipWayIn = new(0, new(Road.EastEnd, Road.LayBy), VipStop);

        /// <summary>It turns round short of the order truck's gate.</summary>
        public static readonly Drive VipWayOut =
            new(3.2f, VipStop, VipStop.Moved(-6.4f, 0), new(VipStop.X - 6.4f, Road.Eastbound), new(Road.EastEnd, Road.Eastbound));

        public static readonly Spot Wicket = new(23, Fence.Y);

        /// <summary>From the limousine's door through the wicket and up the red carpet.</summary>
        public static readonly Drive VipWalk = new(0, VipStop.Moved(0, 1.2f), new(Wicket.X, -16.5f));

        public static readonly Spot CctvPole = new(-3.8f, -13, South);
    }

    /// <summary>Outside the fence, looking about.</summary>
    public static readonly IReadOnlyList<Spot> Cops =
    [
        new(-15, -22, 150), new(35.4f, 6, -130), new(-43, 7.5f, 110), new(30, -22, -160),
        new(0, 23, South), new(-34, -22, 130), new(35.4f, -12, -120), new(-28, 23, 160),
    ];

    public static readonly Spot BossStop = new(5.5f, Road.LayBy, West);

    /// <summary>The camera is still on its way there when he sets off.</summary>
    public static readonly Drive BossWayIn =
        new(3, new(62, Road.Westbound), new(BossStop.X + 9, Road.Westbound), BossStop.Moved(4, 0), BossStop);

    /// <summary>On the green inside the order truck's loop; up to 6 m wide and 3.5 m tall.</summary>
    public static readonly Spot CompanySign = new(6, -17.5f, South);

    /// <summary>Forklifts, vans and mowers drive in here, round the <see cref="Obstacles"/>.</summary>
    public static readonly Rect Walkable = Rect.Between(new(Fence.X + 0.2f, -15), new(Fence.Max.X - 0.6f, 19.5f));

    /// <summary>The docks and parking places. Through traffic keeps off them, so each is entered straight from the front.</summary>
    public static IReadOnlyList<Rect> Aprons() =>
    [
        Rect.Between(new(Stores.Raw.Plot.X - 1, 0), new(Stores.Raw.Plot.Max.X + 0.5f, 4.6f)),
        Rect.Between(new(Stores.Raw.Plot.Max.X, -4), Stores.Final.Plot.Max),
        Rect.Between(new(Stores.Final.Plot.Max.X, -8), new(13.6f, Stores.Final.Plot.Max.Y + 0.5f)),
    ];

    /// <summary>Not yet grown by a vehicle's radius, which may be up to 1 m.</summary>
    public static IReadOnlyList<Rect> Obstacles() =>
    [
        .. Rooms.All.SelectMany(room => room.Obstacles),
        Rect.Between(new(Rooms.Press.Plot.Max.X, Rooms.Press.Plot.Y), new(Rooms.Print.Plot.X, Fence.Max.Y)),
        Rect.Between(new(Rooms.Print.Plot.Max.X, Rooms.Print.Plot.Y), new(Rooms.Cut.Plot.X, Fence.Max.Y)),
        Rect.Between(new(Rooms.Cut.Plot.Max.X, Rooms.Cut.Plot.Y), new(Rooms.Card.Plot.X, Fence.Max.Y)),
        Rect.Between(new(Rooms.Card.Plot.Max.X, Rooms.Card.Plot.Y), Fence.Max),
        Garden.Plot, Stores.Raw.Plot, Stores.Final.Plot,

        // The front of the yard is for visitors: the crane, the suppliers, the truck's loop and the coffee corner.
        Rect.Between(new(Garden.Plot.X, Fence.Y), new(Stores.Final.Plot.Max.X, Boosters.CranePlot.Max.Y)),
        Rect.Between(new(Stores.Final.Plot.Max.X, Fence.Y), new(Orders.GateIn.X + 2, Orders.Bay.Z + 2)),
        Rect.Between(new(Orders.GateIn.X, Fence.Y), new(Fence.Max.X, -12.6f)),
    ];
}
