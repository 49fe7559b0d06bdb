/*
 * Checks the loading screen and the camera by working the pointer and wheel and then measuring
 * where the view lands on the ground. WatchItLoad starts the game, so it has to come first;
 * zooming, dragging and a visit to two opposite corners follow. The window is then turned to the
 * other shape, the drag is repeated, and a restart has to bring back the usual view. Middle and
 * GroundAt turn screen points into ground points for all these measurements.
 */
using Gildfen.Content.Yard;
using Gildfen.Engine.Rendering;
using Gildfen.Game.Loading;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Starts the game and looks round the yard, in a wide window and a tall one.</summary>
public sealed class YardPlaythrough : Playthrough
{
    /// <summary>
    /// The largest distance on the ground at which two points still count as the same.
    /// </summary>
    private const float Hair = 0.05f;

    public override string Name => "yard";

    protected override void Play(Player player)
    {
        WatchItLoad(player);
        player.Shot("start");
        ZoomInAndOut(player);
        DragAndGlide(player);
        VisitTheCorners(player);

        // Picks the shape the window does not have: a wide one becomes 540 by 960, a tall one 1280
        // by 720.
        var (width, height) = player.Engine.Screen.IsWide ? (540, 960) : (1280, 720);
        player.Resize(width, height);
        // The visit to the corners left the view at the border, where a drag could be stopped
        // short, so it goes back to the start first.
        player.LookAt(YardPlan.View.Start);
        DragAndGlide(player);
        player.Shot("turned-window");

        player.Restart();
        player.Expect(Vector3.Distance(Middle(player), YardPlan.View.Start) < Hair, "a restart to show the usual view");
    }

    private static void WatchItLoad(Player player)
    {
        // Launch is used here in place of Start so that the loading screen can be watched before
        // the yard is ready.
        player.Launch();
        player.WaitUntil(() => player.FindAll<LoadingScreenLayout>().Any(), within: 1);
        var screen = player.Find<LoadingScreenLayout>();
        var atFirst = screen.ProgressBar.Value;
        player.WaitUntil(() => screen.ProgressBar.Value > atFirst, within: 5);
        player.Expect(screen.IsLive && !player.IsLoaded, "the loading screen to cover the start");
        player.Expect(screen.Description.DescriptionText.Text.Length > 0, "something to read meanwhile");
        player.Shot("loading");

        player.WaitForYard();
        player.Expect(!screen.IsLive, "the loading screen to be gone");
    }

    private static void ZoomInAndOut(Player player)
    {
        // The place is noted before the first turn of the wheel and compared after zooming both
        // ways.
        var (camera, place) = (player.Resolve<Camera>(), Middle(player));
        player.MoveTo(player.ScreenCenter, seconds: 0.1);
        player.Wheel(30);
        player.Wait(1);
        player.ExpectEqual(YardPlan.View.ClosestSize, camera.OrthographicSize);
        player.Shot("zoomed-in");

        player.Wheel(-30);
        player.Wait(1);
        player.ExpectEqual(YardPlan.View.FarthestSize, camera.OrthographicSize);
        player.Expect(Vector3.Distance(Middle(player), place) < Hair, "the wheel to pan nothing");
    }

    private static void DragAndGlide(Player player)
    {
        // In a window of 1280 by 720 the way is 192 pixels to the left and 36 along the other
        // axis.
        var (from, way) = (player.ScreenCenter, player.Engine.Screen.Size * new Vector2(-0.15f, 0.05f));
        player.Press(from);
        player.MoveTo(from + way / 4, seconds: 0.1);
        player.Wait(0.3);
        // Read a quarter of the way along, with the drag already under way and the pointer at
        // rest; the same ground has to be under the pointer at the far end.
        var held = GroundAt(player, from + way / 4);
        player.MoveTo(from + way, seconds: 0.3);
        player.Wait(0.3);
        player.Expect(Vector3.Distance(GroundAt(player, from + way), held) < Hair, "the ground to stay under the pointer");

        // The release follows the quick move with no wait between, so the view still has speed to
        // glide with. A pause here would let it come to rest.
        player.MoveTo(from, seconds: 0.2);
        player.Release();
        var letGo = Middle(player);
        player.Wait(1);
        var rest = Middle(player);
        player.Report("glideMetres", Vector3.Distance(letGo, rest));
        player.Expect(Vector3.Distance(letGo, rest) > 2, "the view to glide on");
        player.Wait(1);
        player.Expect(Vector3.Distance(Middle(player), rest) < Hair, "the glide to end");
    }

    private static void VisitTheCorners(Player player)
    {
        var (camera, borders) = (player.Resolve<Camera>(), YardPlan.View.Borders);
        foreach (var (name, x, z) in new[] { ("north-east", 1, 1), ("south-west", -1, -1) })
        {
            // Projects a ground point one step towards the corner to find which way the corner
            // lies on the screen. The ground follows the pointer, so the drags go the opposite
            // way.
            var outwards = camera.WorldToScreenPoint(Middle(player) + new Vector3(x, 0, z)).AsVector2() - player.ScreenCenter;
            // The length is 30 percent of the distance from the screen's origin to its centre:
            // about 220 pixels at 1280 by 720.
            var pull = Vector2.Normalize(outwards) * player.ScreenCenter.Length() * 0.3f;
            for (var i = 0; i < 30; i++)
                player.Drag(player.ScreenCenter, player.ScreenCenter - pull, seconds: 0.2);
            player.Wait(1);

            // The borders are flat, with their Y standing for the world's Z. Half the size, signed
            // by x and z, leads from the centre to the corner.
            var corner = borders.Center + borders.Size * new Vector2(x, z) / 2;
            player.Expect(Vector3.Distance(Middle(player), new Vector3(corner.X, 0, corner.Y)) < Hair, $"the view to stop in the {name}");
            player.Shot(name);
        }
    }

    private static Vector3 Middle(Player player) => GroundAt(player, player.ScreenCenter);

    /// <summary>
    /// The ray through the screen point has to meet the ground level; if it does not, reading Value
    /// throws.
    /// </summary>
    private static Vector3 GroundAt(Player player, Vector2 screen) => player.Resolve<Camera>().ScreenPointToRay(screen).OnLevel()!.Value;
}
