/*
 * Samples the drives of visitors that do not wait for one another and checks that their paths stay
 * apart on the map.
 */
using Gildfen.Content.Yard;
using static Gildfen.Content.Yard.YardPlan;

namespace Gildfen.Tests.Content.Yard;

public class RoadTests
{
    [Fact]
    public void Visitors_that_do_not_wait_for_each_other_never_share_a_stretch_of_road()
    {
        Drive[] lorries = [Suppliers.WayIn(Suppliers.Stops[0]), Suppliers.WayOut(Suppliers.Stops[2])];
        Drive[] trucks = [Orders.WayIn, Orders.WayOut];
        (Drive[], Drive[])[] strangers =
        [
            (lorries, [.. trucks, Boosters.VipWayIn, Boosters.VipWayOut, BossWayIn]),
            (trucks, [Boosters.VipWayIn, new(0, BossStop.Moved(2, 0), BossStop.Moved(-2, 0))]),
        ];

        // Time plays no part: each point of one group is held against each point of the other, as
        // the visitors may come at any moment.
        foreach (var (some, others) in strangers)
            Assert.True(Along(some).Min(one => Along(others).Min(other => Vector2.Distance(one, other))) > 2.5f);

        // The steps 0 to 100 give 101 points a way, both ends included.
        static IEnumerable<Vector2> Along(Drive[] ways) =>
            ways.SelectMany(way => Enumerable.Range(0, 101).Select(i => way.At(i / 100f).OnMap));
    }
}
