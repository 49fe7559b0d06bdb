/*
 * Checks that a post which cannot be seen itself is still kept when its shadow falls into the
 * visible part of the screen.
 */
using Gildfen.Desktop.Rendering;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;

namespace Gildfen.Tests.Desktop.Rendering;

public class SightTests
{
    /// <summary>
    /// Shadows fall towards greater x. From -13 only the tall post's shadow reaches the edge at
    /// -10, and from 8 it passes the page's end at 9.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, true, true)]
    [InlineData(-13, 1, false, false)]
    [InlineData(-13, 8, false, true)]
    [InlineData(5, 1, false, false)]
    [InlineData(8, 8, false, true)]
    public void A_post_off_screen_or_under_a_page_still_casts_its_shadow_into_view(float x, float height, bool isSeen, bool isShadowSeen)
    {
        // Straight down on ten units to either side, with a page over x from 1 to 9.
        var screen = new Screen();
        screen.Resize(1000, 1000);
        var view = new View(new Vector3(0, 50, 0), Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY, new Vector3(10, 10, 100));
        // Twenty units on 1000 pixels make 50 a unit: x = 1 lies at 500 + 50 = 550, and 400 pixels
        // more end at x = 9.
        var sight = new Sight(view, screen, hidden: new Rect(550, 50, 400, 900));
        var post = new Box(new Vector3(x, 0, 0), new Vector3(x + 0.5f, height, 0.5f));

        Assert.Equal((isSeen, isShadowSeen), (sight.Reaches(post.Transformed(sight.WorldToClip)), sight.ReachesShadowOf(post)));
    }
}
