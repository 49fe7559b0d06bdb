/*
 * Checks how pointer heads are spread along a rectangle's outline. A test resets the track with
 * the outline and the spacing, names a box to avoid if there is one, and passes the wished places
 * to Place, which overwrites them with the places found. Heads must keep a full spacing from each
 * other and half of one from the box; a head without room comes back as NaN.
 */
using Gildfen.Engine.Maths;
using Gildfen.Game.Pointers;

namespace Gildfen.Tests.Game.Pointers;

public sealed class EdgeTrackTests
{
    private const float Spacing = 40;
    private static readonly Rect Outline = new(0, 0, 400, 300);

    [Theory]
    [InlineData(600, 150, 3, 0, 0, 0, 0)]
    [InlineData(600, 150, 6, 380, 100, 60, 100)]
    [InlineData(600, 20, 8, 380, 0, 60, 120)]
    [InlineData(-100, -100, 5, -20, -20, 150, 60)]
    [InlineData(200, 500, 12, 100, 280, 200, 60)]
    public void Heads_that_wish_for_one_place_stand_apart_on_the_outline_and_off_the_box(
        float x, float y, int count, float boxX, float boxY, float boxWidth, float boxHeight)
    {
        var (track, box) = (new EdgeTrack(), new Rect(boxX, boxY, boxWidth, boxHeight));
        track.Reset(Outline, Spacing);
        track.Avoid(box);
        // The wishes lie 1 apart where 40 are needed, so the track has to push the heads aside,
        // round corners too if the side is full.
        var heads = Enumerable.Range(0, count).Select(i => new Vector2(x, y + i)).ToArray();
        track.Place(heads);

        for (var i = 0; i < heads.Length; i++)
        {
            var head = heads[i];
            Assert.True(IsOnOutline(head), $"{head} is off the outline");
            // Clamping the head to the box gives the box's nearest point, so this is the distance
            // to its edge, or 0 for a head inside it.
            Assert.True(Vector2.Distance(head, Vector2.Clamp(head, box.Min, box.Max)) >= Spacing / 2 - 1e-3f, $"{head} is on the box");
            for (var j = i + 1; j < heads.Length; j++)
                Assert.True(Vector2.Distance(head, heads[j]) >= Spacing - 1e-3f, $"{head} and {heads[j]} are too near");
        }
    }

    [Fact]
    public void A_head_alone_stands_where_it_wishes_and_a_row_centres_on_it()
    {
        var track = new EdgeTrack();
        track.Reset(Outline, Spacing);
        Vector2[] alone = [new(600, 150)];
        track.Place(alone);
        Assert.Equal(new Vector2(400, 150), alone[0]);

        Vector2[] row = [new(600, 150), new(600, 150), new(600, 150)];
        // Place runs again without a reset, and the middle head still gets y 150: the head placed
        // before takes up no room.
        track.Place(row);
        // Sorted first, because which of the equal wishes gets which place is left open.
        Assert.Equal([new(400, 110), new(400, 150), new(400, 190)], row.OrderBy(head => head.Y));
    }

    [Fact]
    public void Placing_again_allocates_nothing()
    {
        var (track, heads) = (new EdgeTrack(), new Vector2[6]);
        Assert.Equal(0, Allocation.Of(() =>
        {
            track.Reset(Outline, Spacing);
            track.Avoid(new Rect(380, 100, 60, 100));
            // Place has overwritten the wishes, so they are filled in again in the same array,
            // which is made outside the measured code.
            heads.AsSpan().Fill(new Vector2(600, 150));
            track.Place(heads);
        }));
    }

    [Fact]
    public void Heads_that_find_no_room_are_not_placed_on_others_or_on_the_box()
    {
        var track = new EdgeTrack();
        // A width of -20 leaves no outline to stand on, so both heads must come back as NaN.
        track.Reset(new Rect(50, 50, -20, 10), Spacing);
        Vector2[] tiny = [new(0, 55), new(0, 56)];
        track.Place(tiny);
        Assert.All(tiny, head => Assert.True(float.IsNaN(head.X)));

        // All but the right side lies under the box, and its corners hold none: room for seven heads from y 28 to 272.
        track.Reset(Outline, Spacing);
        // The box ends at x 380, just half a spacing from the right side, which therefore stays
        // free. Its 244 units hold six gaps of 40, hence seven heads.
        track.Avoid(new Rect(-100, -100, 480, 500));
        var heads = Enumerable.Range(0, 10).Select(i => new Vector2(600, 150 + i)).ToArray();
        track.Place(heads);
        var placed = heads.Where(head => !float.IsNaN(head.X)).ToList();
        Assert.Equal(7, placed.Count);
        Assert.All(placed, head => Assert.True(head.X == 400 && head.Y is > 28 and < 272, $"{head} is off the free side"));
        Assert.All(placed, head => Assert.True(placed.All(other => other == head || Vector2.Distance(other, head) >= Spacing - 1e-3f)));
    }

    /// <summary>
    /// Compares exactly, so a head must stand on an edge and not merely near it. Contains has to
    /// count the far edges as inside, since heads at x 400 pass.
    /// </summary>
    private static bool IsOnOutline(Vector2 point) =>
        Outline.Contains(point) && (point.X is 0 or 400 || point.Y is 0 or 300);
}
