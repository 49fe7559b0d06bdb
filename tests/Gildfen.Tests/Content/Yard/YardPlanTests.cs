/*
 * Checks the yard plan as plain geometry, without an engine: plots against each other and the
 * fence, stops against the obstacles, and the visitors' drives against the plots. The first and
 * the last test share Plots. Rooms enter that list by themselves through Rooms.All, but another
 * new plot is checked only once it is added there.
 */
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using static Gildfen.Content.Yard.YardPlan;

namespace Gildfen.Tests.Content.Yard;

public class YardPlanTests
{
    private static readonly Rect[] Plots =
    [
        .. Rooms.All.Select(room => room.Plot), Garden.Plot, Stores.Raw.Plot, Stores.Final.Plot, Suppliers.Plot, Lawn.Plot, MainLane,
        Boosters.CranePlot, Boosters.CoffeeCorner, Boosters.CctvPole.Plot(1, 1), Parking.Car.Plot(2, 4), CompanySign.Plot(6, 1),
    ];

    [Fact]
    public void PlotsLieApartInsideTheFenceAndTheCameraReachesEverything()
    {
        foreach (var plot in Plots)
        {
            // A plot overlaps itself, so a single match means that it meets no other. Listing a
            // plot twice would fail here.
            Assert.Single(Plots, plot.Overlaps);
            Assert.True(Fence.Contains(plot.Min) && Fence.Contains(plot.Max), $"{plot} is outside the fence.");
        }

        Vector2[] outermost = [Fence.Min, Fence.Max, Boosters.VipWalk.Start.OnMap, .. Cops.Select(cop => cop.OnMap)];
        Assert.All(outermost, point => Assert.True(View.Borders.Contains(point)));
    }

    [Fact]
    public void EveryStopLeavesRoomForAVehicle()
    {
        Spot[] stops =
        [
            .. Rooms.All.SelectMany(room => room.MachineInputs.Append(room.PalletStop).Append(room.Door)),
            .. Parking.Forklifts, .. Lawn.MowerPlaces, .. Stores.Raw.Docks, .. Stores.Final.Docks,
        ];

        foreach (var stop in stops)
        {
            // Shrinking the walkable area by 1 and growing the obstacles by 1 keeps that much
            // space around the stop.
            Assert.True(Walkable.Grown(-1).Contains(stop.OnMap));
            Assert.DoesNotContain(Obstacles(), obstacle => obstacle.Grown(1).Contains(stop.OnMap));
        }
    }

    [Fact]
    public void VisitorsDriveClearOfEveryPlotAndArriveFacingTheRightWay()
    {
        Drive[] ways = [Orders.WayIn, Orders.WayOut, Suppliers.WayIn(Suppliers.Stops[0]), Suppliers.WayOut(Suppliers.Stops[2])];
        // Plots grow by 1.2 on each side, so each of the 201 sampled points of a way keeps at
        // least that distance from them.
        foreach (var spot in ways.SelectMany(way => Enumerable.Range(0, 201).Select(step => way.At(step / 200f))))
            Assert.DoesNotContain(Plots, plot => plot.Grown(1.2f).Contains(spot.OnMap));

        Assert.True(Vector2.Distance(Orders.Bay.OnMap, Orders.WayIn.End.OnMap) < 1e-3f);
        // The place alone would let a truck arrive backwards, so the yaw has to match too.
        Assert.Equal(Orders.Bay.Yaw, Orders.WayIn.End.Yaw, tolerance: 0.1f);
    }
}
