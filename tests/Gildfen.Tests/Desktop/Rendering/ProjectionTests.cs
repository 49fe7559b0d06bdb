/*
 * Compares the renderer's view with the game's own camera, and checks how the shadow map follows a
 * camera that pans. Each test gets a fresh engine and an orthographic camera that looks at the
 * world's origin from 80 units away. View is built anew at each read, so it shows a move of the
 * camera at once.
 */
using Gildfen.Desktop.Rendering;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;

namespace Gildfen.Tests.Desktop.Rendering;

public sealed class ProjectionTests : IDisposable
{
    private const int Texels = 1024;

    private readonly TestEngine _test = new();
    private readonly Camera _camera;

    public ProjectionTests()
    {
        _camera = _test.Spawn(new Camera { OrthographicSize = 12 });
        _camera.Transform.Rotation = Rotations.Euler(50, -30, 0);
        _camera.Transform.Position = -_camera.Transform.Forward * 80;
    }

    private View View => View.Of(_camera, _test.Engine.Screen);

    [Fact]
    public void A_point_is_drawn_where_the_game_thinks_it_is()
    {
        var point = new Vector3(7, 2, -3);

        // Clip space runs from -1 to 1. Adding one and halving gives a share of the screen, and
        // the size turns that into pixels: on a screen 1000 wide, a clip x of 0 is pixel 500.
        var drawn = (Vector3.Transform(point, View.WorldToClip).AsVector2() + Vector2.One) / 2 * _test.Engine.Screen.Size;

        Assert.True(Vector2.Distance(drawn, _camera.WorldToScreenPoint(point).AsVector2()) < 0.01f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void While_panning_the_shadow_map_covers_the_view_and_moves_seldom_and_by_whole_texels(int width, int height)
    {
        _test.Engine.Screen.Resize(width, height);
        var area = new ShadowArea(Texels);
        area.Follow(View);
        var (origin, moves) = (TexelOfOrigin(area), 0);

        for (var frame = 0; frame < 200; frame++)
        {
            _camera.Transform.Position += new Vector3(0.13f, 0, 0.07f);
            moves += area.Follow(View) ? 1 : 0;

            var shift = TexelOfOrigin(area) - origin;
            // A shift by part of a texel would make the edges of still shadows shimmer.
            Assert.True(Vector2.Distance(shift, Vector2.Round(shift)) < 0.02f);
            // A box with the same corner at both ends is a single point, which has to fall on the
            // map.
            foreach (var corner in new[] { View.CornerAt(-1, -1, 0), View.CornerAt(1, 1, 0),
                View.CornerAt(-1, 1, 5), View.CornerAt(1, -1, 5) })
                Assert.True(Box.Clip.ContainsInXY(new Box(corner, corner).Transformed(area.WorldToClip)));
        }

        // The camera pans about 30 units in 200 frames. The area must move at least once, but in
        // no more than a fifth of the frames.
        Assert.InRange(moves, 1, 40);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The map is 2 wide in clip space, so a translation of 0.5 is 0.5 * 1024 / 2 = 256 texels.
    /// </summary>
    private static Vector2 TexelOfOrigin(ShadowArea area) => area.WorldToClip.Translation.AsVector2() * Texels / 2;
}
