using Gildfen.Game.Plantation;
using Gildfen.Game.Production;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>The tutorial, and then a quarter of an hour with the window open and nobody at it.</summary>
public sealed class IdlePlaythrough : Playthrough
{
    private const double TutorialSeconds = 15 * 60;
    private const double AwaySeconds = 15 * 60;

    public override string Name => "idle";

    protected override void Play(Player player)
    {
        player.SkipsTutorial = false;
        player.Start();
        new Newcomer(player).FollowToTheGoodbye(TutorialSeconds);

        TutorialPlaythrough.ExpectToBeLeftAlone(player);
        player.Wait(AwaySeconds);
        player.Shot("after-idling");

        var machines = player.Resolve<ProductionDictionary>().List.Select(context => context.ProductionModel)
            .Where(machine => machine.IsPurchased.Value).ToList();
        var share = (double)machines.Count(machine => !machine.DefectController.IsDefected) / machines.Count;
        player.Report("runningShareAfterIdle", share);
        player.Expect(share >= 0.5, $"at least half of the {machines.Count} machines to be working, but {share:0.00} are");

        // The beds feed every machine, so a broken bed stops the yard while the machines count as working.
        var beds = player.Resolve<PlantationContext>().Model;
        player.Report("firstBedWorks", beds.GetGardenBedCount() > 0 && !beds.DefectController.IsDefected);
    }
}
