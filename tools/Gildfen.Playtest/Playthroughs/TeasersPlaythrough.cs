/*
 * Carries one save through a series of visits, each begun by ComeBack, which quits, edits the save
 * and starts again. A visit changes the cash or the rooms owned, then either Hear and CloseThePage
 * follow the teaser that is due, or ExpectSilence checks that the next one holds back. Since edits
 * add up from visit to visit, the order of the steps matters. The EventWatch set up at the start
 * checks the order of the events at the end.
 */
using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Comes back richer and richer after the tutorial, and is told of each big purchase in its turn and no sooner.</summary>
public sealed class TeasersPlaythrough : Playthrough
{
    public override string Name => "teasers";

    protected override void Play(Player player)
    {
        player.SkipsTutorial = false;
        var events = new EventWatch(player, "cards_teaser", "cards_room", "docs_teaser", "last_teaser");
        ComeBack(player, save => save.PastScenario(TutorialProgress.Goodbye).Beds(1).Machine("Print1").Machine("Cut1").Cash(100));
        ExpectSilence(player, "CardsTeaser");

        // Exactly the price of the room, so the teaser has to come as soon as the cash suffices.
        ComeBack(player, save => save.Cash(save.PriceOfWorkshop("Card")));
        Hear(player, "card room");
        CloseThePage(player, "CardsTeaser");
        ExpectSilence(player, "BossCardsRoom");

        // The cash drops back to 100, so it is owning the card room, not being rich, that brings
        // the boss back.
        ComeBack(player, save => save.Workshop("Card").Cash(100));
        player.Wait(5);
        player.Shot("boss-returns");
        Hear(player, "Credit cards!");
        CloseThePage(player, "SupplierTeaser");
        ExpectSilence(player, "DocsTeaser");
        events.Look();

        ComeBack(player, save => save.Cash(save.PriceOfWorkshop("Doc")));
        Hear(player, "document room");
        CloseThePage(player, "DocsTeaser");

        // The cash alone is not enough: the last machine's room has to be open.
        ComeBack(player, save => save.Cash(save.PriceOfMachine("Doc2")));
        ExpectSilence(player, "LastTeaser");
        // The cash from the visit before is still there, so the open room is the only thing that
        // changes.
        ComeBack(player, save => save.Workshop("Doc"));
        Hear(player, "last machine");
        CloseThePage(player, "LastTeaser");
        TutorialPlaythrough.ExpectToBeLeftAlone(player);
        events.ExpectEachOnceInOrder();
    }

    private static void ComeBack(Player player, Action<PreparedSave> meanwhile)
    {
        player.Quit();
        meanwhile(new PreparedSave(player.Save));
        player.Start();
    }

    private static void ExpectSilence(Player player, string scenario)
    {
        player.Wait(3);
        // Both must hold: the newcomer finds nothing it is asked to do, and the scenario is not
        // recorded as done.
        player.Expect(!new Newcomer(player).DoAsAsked() && !player.Save.HasDone(scenario), $"{scenario} to wait for its turn");
    }

    private static void Hear(Player player, string words)
    {
        player.WaitUntil(() => player.Sees(words), within: 10, $"a word about '{words}'");
        var newcomer = new Newcomer(player) { TakesShots = true };
        // Works through the dialog until none is shown, which leaves the teaser's page open for
        // CloseThePage.
        while (player.Shown<DialogView>().Any())
            newcomer.DoAsAsked();
    }

    private static void CloseThePage(Player player, string scenario)
    {
        player.Wait(1.5);
        // Checked on both sides of the tap, so that closing the page, and not the end of the
        // dialog, is what completes the scenario.
        player.Expect(!player.Save.HasDone(scenario), $"{scenario} to last until its page is closed");
        player.Shot(scenario);
        player.Tap(player.Shown<CloseButtonLayout>().First(player.CanTap));
        player.Expect(player.Save.HasDone(scenario), $"{scenario} to end with its page");
    }
}
