using Gildfen.Game.Economy;
using Gildfen.Playtest.Mischief;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>The tutorial with someone who does as asked, but meddles with everything whenever they are left to wait.</summary>
public sealed class ImpatientPlaythrough : Playthrough
{
    private const double MeddlingSeconds = 10 * 60;

    /// <summary>No restart comes later than this after a scenario's end, where it might rescue a tutorial that is stuck.</summary>
    private const double RestartSeconds = 30;

    public override string Name => "impatient";

    protected override void Play(Player player)
    {
        var random = new Random(player.Options.Seed);
        player.SkipsTutorial = false;

        // A night away in the middle of the tutorial makes a player rich enough to buy ahead of it.
        foreach (var windfall in new[] { 0, 3_000, 1e6 })
        {
            player.NewSave();
            Meddle(player, random, windfall);
        }

        // As a restart during the first order leaves it: the HUD is on, and the scenario waits for a second bill.
        player.NewSave();
        new PreparedSave(player.Save).PastScenario("ZavodName").Beds(1).Machine("Print1").Machine("Cut1")
            .Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 1);
        Meddle(player, random, windfall: 0);
    }

    private static void Meddle(Player player, Random random, double windfall)
    {
        using var auditor = new Auditor(player);
        var (monkey, newcomer) = (new Monkey(player, random), new Newcomer(player));
        player.Start();
        var (done, doneAt) = (CountDone(), player.PlayedSeconds);
        for (var end = player.PlayedSeconds + MeddlingSeconds; player.PlayedSeconds < end
            && !player.Save.HasDone(TutorialProgress.Goodbye);)
        {
            if (CountDone() > done)
            {
                (done, doneAt) = (CountDone(), player.PlayedSeconds);
                if (random.Next(3) == 0)
                    ComeBackWith(player, windfall);
            }

            if (random.Next(100) == 0 && player.PlayedSeconds < doneAt + RestartSeconds)
                monkey.Restart();
            else if (random.Next(3) == 0 || !newcomer.DoAsAsked())
                monkey.Fiddle();
        }

        new Aftermath(player).ExpectToPlayOn();

        int CountDone() => TutorialProgress.Scenarios.Count(player.Save.HasDone);
    }

    private static void ComeBackWith(Player player, double cash)
    {
        player.Quit();
        new PreparedSave(player.Save).Cash(cash);
        player.Start();
    }
}
