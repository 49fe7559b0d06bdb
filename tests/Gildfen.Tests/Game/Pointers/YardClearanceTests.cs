using Gildfen.Engine.Maths;
using Gildfen.Game.Pointers;

namespace Gildfen.Tests.Game.Pointers;

public sealed class YardClearanceTests
{
    private static readonly Rect Area = new(0, 0, 400, 300);

    // A button in the bottom left corner with a badge on its top right corner, and one beside it, as the HUD's phone and CCTV buttons stand.
    private static readonly Rect[] Buttons = [new(10, 10, 60, 60), new(60, 60, 20, 20), new(80, 10, 60, 60)];

    [Theory]
    [InlineData(200, 150, 0, 0)] // free where it is
    [InlineData(-30, 150, 30, 0)] // cut at the left edge
    [InlineData(380, 290, -20, -14)] // cut at the top right corner
    [InlineData(20, 50, 0, 20)] // low on the first button: up over it
    [InlineData(30, 50, -10, 20)] // up over it, and aside from its badge
    [InlineData(84, 20, 0, 50)] // up over the second button
    [InlineData(130, 30, 10, 0)] // on the second button's right edge
    [InlineData(-10, -20, 10, 90)] // out of the corner, where there is no room under the buttons, and over the first
    public void A_box_moves_the_least_way_that_brings_it_whole_inside_and_clear(float x, float y, float moveX, float moveY)
    {
        var clearance = Clearance();
        var box = new Rect(x, y, 40, 24);
        Assert.Equal(new Vector2(moveX, moveY), clearance.Clear(box));
        Assert.Equal(moveX == 0 && moveY == 0, clearance.IsClear(box));
    }

    [Fact]
    public void A_box_leaves_taken_spots_free_where_there_is_room_but_never_lies_on_what_is_kept_clear()
    {
        var clearance = Clearance();
        clearance.Take(new Rect(10, 70, 60, 30));
        Assert.Equal(new Vector2(0, 50), clearance.Clear(new Rect(20, 50, 40, 24)));

        clearance.Take(Area);
        Assert.Equal(new Vector2(0, 20), clearance.Clear(new Rect(20, 50, 40, 24)));
        clearance.Keep(Area);
        Assert.Equal(new Vector2(20, 0), clearance.Clear(new Rect(-20, 100, 40, 24)));
    }

    [Fact]
    public void Clearing_again_allocates_nothing()
    {
        var clearance = new YardClearance();
        Assert.Equal(0, Allocation.Of(() =>
        {
            clearance.Reset(Area);
            foreach (var button in Buttons)
                clearance.Keep(button);
            clearance.Take(new Rect(10, 70, 60, 30));
            clearance.Clear(new Rect(20, 50, 40, 24));
        }));
    }

    private static YardClearance Clearance()
    {
        var clearance = new YardClearance();
        clearance.Reset(Area);
        foreach (var button in Buttons)
            clearance.Keep(button);
        return clearance;
    }
}
