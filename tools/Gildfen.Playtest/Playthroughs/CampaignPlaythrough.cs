/*
 * Plays in two parts: Newcomer is led through the tutorial, then Tycoon acts in a loop until it
 * owns what it wanted and has sold every product, or time runs out. Diary notes along the way what
 * is affordable and what is bought, and BreakdownWatch is set up before the tutorial begins. Play
 * then holds their figures against fixed limits.
 */
using Gildfen.Game.Lawn;
using Gildfen.Playtest.Campaign;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>The whole game from no save to the last machine, without the help of ads, and how long each stage of it takes.</summary>
public sealed class CampaignPlaythrough : Playthrough
{
    private const double LongestMinutes = 4 * 60;

    public override string Name => "campaign";

    protected override void Play(Player player)
    {
        player.SkipsTutorial = false;
        player.Start();
        var yard = new Catalogue(player);
        var breakdowns = new BreakdownWatch(player);
        var diary = new Diary(player, yard);
        FollowTheTutorial(player, diary);

        var (tycoon, fromOrders) = (new Tycoon(player, yard), 0d);
        // The two counts are nested, so that lawn and orders are measured over the same stretch,
        // without the tutorial.
        var fromLawn = player.EarnedAt(
            FieldsModel.Place.Name, () => fromOrders = player.EarnedAt("order", () => RunTheYard(tycoon, diary)));

        // Compared as text, so that a failure names what is missing.
        player.ExpectEqual("", string.Join(", ", diary.NotYetBought));
        player.ExpectEqual("", string.Join(", ", TutorialProgress.Scenarios.Where(scenario => !player.Save.HasDone(scenario))));
        player.Expect(tycoon.HasSoldEveryProduct);
        ExpectBetween(player, "goodbyeMinutes", diary.MinutesTo(Diary.Goodbye), 0, 15);
        ExpectBetween(player, "cardWorkshopMinutes", diary.MinutesTo("Card"), 20, 60);
        ExpectBetween(player, "docWorkshopMinutes", diary.MinutesTo("Doc"), 60, 150);
        ExpectBetween(player, "lastMachineMinutes", diary.MinutesTo("Doc2"), 0, LongestMinutes);
        ExpectBetween(player, "longestDrySpellMinutes", diary.LongestDrySpellMinutes, 0, 5);
        ExpectBetween(player, "firstOwnBreakdownMinutes", breakdowns.MinutesToTheFirstAfter(diary.MinutesTo(Diary.Goodbye)), 0, 20);
        ExpectBetween(player, "minutesBetweenBreakdowns", breakdowns.MinutesEachAfter(diary.MinutesTo(Diary.Goodbye)), 15, 30);

        // The lawn is a side business: worth having, and no rival to the customers.
        ExpectBetween(player, "lawnPercentOfOrders", 100 * fromLawn / fromOrders, 2, 30);
        player.Report("repairs", tycoon.Repairs);
    }

    private static void FollowTheTutorial(Player player, Diary diary)
    {
        new Newcomer(player).FollowToTheGoodbye(LongestMinutes * 60, diary.NoteWhatIsAffordable);
        diary.NoteGoodbye();
    }

    private static void RunTheYard(Tycoon tycoon, Diary diary)
    {
        // Running out of time ends the loop without a failure; the checks in Play then find what
        // was left undone.
        while (!(tycoon.OwnsAllItWanted && tycoon.HasSoldEveryProduct) && diary.Minutes < LongestMinutes)
        {
            tycoon.DoTheNextThing();
            diary.NoteWhatIsAffordable();
            diary.NotePurchases();
            if (!tycoon.IsInterrupted)
                diary.PhotographWhatIsNew();
        }
    }

    private static void ExpectBetween(Player player, string figure, double value, double least, double most)
    {
        // Reported before the check, so the figure is passed on even when it fails. Both limits
        // count as inside, and NaN, as from 0 / 0, fails.
        player.Report(figure, value);
        player.Expect(value >= least && value <= most, $"{figure} to lie between {least} and {most}, but it is {value:0.0}");
    }
}
