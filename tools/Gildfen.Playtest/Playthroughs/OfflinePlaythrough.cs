/*
 * Leaves the game for a set time, starts it again and checks whether the offline window opens,
 * what it reads and what it pays. A launch without machines comes first; then the save gets two
 * machines and goes through the breaks in turn. Payments are measured with EarnedAt around the
 * taps, so that income from elsewhere does not count.
 */
using Gildfen.Game.Hud;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Comes back after a short break, half an hour, a week, and with the clock set back.</summary>
public sealed class OfflinePlaythrough : Playthrough
{
    public override string Name => "offline";

    protected override void Play(Player player)
    {
        player.Start();
        player.Restart(away: TimeSpan.FromMinutes(30));
        player.Expect(player.Sees("No machine ran"), "the window to say that no machine made the cash");
        player.Shot("welcome-back-no-machine");
        player.CollectOfflineIncome();
        player.Quit();

        // The two machines are worth 13 a unit.
        new PreparedSave(player.Save).Machine("Print1").Machine("Cut1");
        player.Start();
        player.Expect(!player.IsOfferedOfflineIncome, "no window at the first launch");
        player.Restart(away: TimeSpan.FromSeconds(30));
        player.Expect(!player.IsOfferedOfflineIncome, "no window after a short break");

        player.Restart(away: TimeSpan.FromMinutes(30));
        // Half an hour reads 2K by the same sum as the longer break below: 5 * 30 * 13 + 50 =
        // 2000.
        player.Expect(player.Sees("2K") && player.Sees("what they made"), "the machines' offer for half an hour");
        player.Shot("welcome-back");
        player.Expect(!player.CanTap(player.Find<MainWindowLayout>().ButtonPhone), "the window to cover the HUD");
        // A tap in the corner must leave the window open, because its Double button is tapped
        // next.
        player.TapAt(new Vector2(5, 5));
        var paid = player.EarnedAt("offline", () =>
        {
            player.Tap(player.Button("Double"));
            player.CloseAdEarly();
            player.Expect(player.IsOfferedOfflineIncome, "the window to stay open after a skipped ad");
            player.CollectOfflineIncome();
        });
        player.ExpectEqual(2000, paid, "the offer to be paid once, as it reads");
        player.Wait(0.4);
        player.Shot("collected");

        // Two hours' pay, 5 * 120 * 13 + 50, reads 7.8K, and the double pays twice that.
        player.Restart(away: TimeSpan.FromDays(7));
        player.Expect(player.Sees("7.8K"), "the pay for two hours");
        paid = player.EarnedAt("offline", () => player.CollectOfflineIncome(doubled: true));
        // The sum is 7850 but reads 7.8K, and the pay follows the reading: 2 * 7800 = 15600.
        player.ExpectEqual(2 * 7800, paid, "the doubled pay for two hours");
        player.WaitUntil(() => player.CanTap(player.Find<MainWindowLayout>().ButtonPhone), within: 1);

        var before = player.Cash;
        player.Restart(away: TimeSpan.FromDays(-1));
        // Cash may have grown meanwhile, so only a loss fails.
        player.Expect(!player.IsOfferedOfflineIncome && player.Cash >= before, "no window and no loss for a clock set back");
    }
}
