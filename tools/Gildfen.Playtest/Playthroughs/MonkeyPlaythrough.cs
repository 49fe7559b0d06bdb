using Gildfen.Game.Parameters;
using Gildfen.Playtest.Mischief;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>An hour of random input each from a new, a middle and a late save, with the books checked after every frame.</summary>
public sealed class MonkeyPlaythrough : Playthrough
{
    private const double Hour = 60 * 60;
    private const int Stretches = 6;

    public override string Name => "monkey";

    protected override void Play(Player player)
    {
        player.SkipsTutorial = false;
        LetLoose(player, "new");

        // The teasers are still to come.
        player.NewSave();
        new PreparedSave(player.Save).PastScenario(TutorialProgress.Goodbye).With(new CompleteFtueGlobalParameter(true))
            .Beds(3, yield: 5).Machine("Print1", revenue: 30).Machine("Cut1", revenue: 20).Cash(200_000);
        LetLoose(player, "middle");

        player.NewSave();
        new PreparedSave(player.Save).PastScenario(TutorialProgress.Scenarios[^1]).With(new CompleteFtueGlobalParameter(true))
            .EverythingBought().Suppliers(orderSize: 5).Lawn(mowers: 2).Cash(1e10);
        LetLoose(player, "late");
    }

    private static void LetLoose(Player player, string save)
    {
        using var auditor = new Auditor(player);
        var monkey = new Monkey(player, new Random(player.Options.Seed));
        player.Start();

        // Not only at the end, because the next restart would hide that the game had got stuck.
        for (var stretch = 0; stretch < Stretches; stretch++)
        {
            monkey.Play(Hour / Stretches);
            player.WriteShot(save);
            new Aftermath(player).ExpectToPlayOn();
        }

        player.Report(save + "Moves", monkey.Moves);
        player.Report(save + "Restarts", monkey.Restarts);
        player.Report(save + "Purchases", auditor.Purchases);
    }
}
