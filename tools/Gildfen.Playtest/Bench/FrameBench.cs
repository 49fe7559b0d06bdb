/*
 * Plays a settled busy yard in a visible window and times each step while a workshop's page is
 * open. For each room the owner first finishes the waiting work, then the camera is zoomed out and
 * aimed, the shop is tapped, and the timed steps follow. The samples of all rooms go into one
 * list, from which the median and the 95th percentile are taken.
 */
using System.Diagnostics;
using Gildfen.Desktop;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Bench;

/// <summary>Times whole frames in a window, zoomed out, with each workshop's page open in turn.</summary>
internal static class FrameBench
{
    private const double SecondsPerPage = 8;

    public static (string, double)[] Measure(string dataFolder)
    {
        using var yard = new BusyYard(dataFolder);
        var player = yard.Player;
        using var window = new OnlookerWindow(new WindowSize(player.Options.Width, player.Options.Height));
        // Subscribed only after the yard has been built, so its settling time is not drawn in this
        // window.
        player.Stepped += () => window.Show(player.Engine);

        var times = new List<double>();
        foreach (var room in yard.Catalogue.Rooms)
        {
            while (yard.Owner.HasWork)
                yard.Owner.DoTheNextThing();
            ZoomOut(player);
            player.LookAt(room.Speed.Shop.Transform.Position / 2);
            player.FindAndTap(room.Speed.Shop);
            for (var frame = 0; frame < SecondsPerPage / Player.FrameSeconds; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                player.Step();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            player.Expect(player.Shown<ButtonListBuyProductionList>().Any(), "the workshop's page to be open");
            if (!yard.Owner.IsInterrupted)
                player.Tap(player.Shown<CloseButtonLayout>().First(player.CanTap));
            player.Wait(0.5);
        }

        times.Sort();
        // These indexes need the sorted list: of 1000 samples they pick numbers 950 and 500,
        // counted from zero.
        return [("frameMsP95", times[times.Count * 95 / 100]), ("frameMsMedian", times[times.Count / 2])];
    }

    private static void ZoomOut(Player player)
    {
        player.MoveTo(player.ScreenCenter, seconds: 0);
        player.Wheel(-30);
    }
}
