/*
 * Plays on in stages, each run by Until, which repeats an action until a condition holds or the
 * deadline passes. The tutorial comes first, then the HUD, then a paid order, and last a screen
 * free of ads and scripts. WaitForHud is itself such a loop and also runs inside the supply
 * errand, with a deadline of its own.
 */
using Gildfen.Game.Defects;
using Gildfen.Game.Hud;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses;
using Gildfen.Playtest.Campaign;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Playthroughs;

namespace Gildfen.Playtest.Mischief;

/// <summary>A sensible player takes over, without a restart, and must find a game that can be played on.</summary>
public sealed class Aftermath(Player player)
{
    private const double DeadEndSeconds = 15 * 60;
    private const double SuppliesSeconds = 4 * 60;

    private readonly Newcomer _newcomer = new(player);
    private double _suppliesAt;

    /// <summary>The tutorial can be finished, the HUD reached and an order completed.</summary>
    public void ExpectToPlayOn()
    {
        // Whatever size the window was left in, play resumes at the one from the options.
        player.Resize(player.Options.Width, player.Options.Height);
        Until("the tutorial to end", () => TutorialRestartsPlaythrough.IsPastGoodbye(player), Serve);
        WaitForHud();
        _suppliesAt = player.PlayedSeconds + SuppliesSeconds;
        // Serving happens inside the condition, through EarnedAt; the action between two tries
        // only looks after supplies.
        Until("an order to be paid", () => player.EarnedAt("order", Serve) > 0, OrderSuppliesIfOverdue);
        Until("the tutorial to let go", () => !IsBusy(), ClearTheScreen);
        player.ExpectEqual(1, player.Engine.Time.TimeScale);
    }

    private bool IsBusy() => player.IsAdShowing || player.Resolve<Bootstrap>().ScriptRunner.Running is not null;

    /// <summary>
    /// The condition is tested first, so the action may never run. The deadline counts played time,
    /// so an action that let none pass could loop without end.
    /// </summary>
    private void Until(string what, Func<bool> isDone, Action act)
    {
        for (var deadline = player.PlayedSeconds + DeadEndSeconds; !isDone(); act())
        {
            if (player.PlayedSeconds > deadline)
                throw player.Failure(
                    $"Waited in vain for {what}, in scenario '{player.Resolve<Bootstrap>().ScriptRunner.Running?.GetKey()}'.");
        }
    }

    /// <summary>
    /// A close button is tapped only if the newcomer found nothing to do, and only where a point on
    /// it can be found. The wait makes played time advance on each round.
    /// </summary>
    private void ClearTheScreen()
    {
        if (!_newcomer.DoAsAsked()
            && player.Shown<CloseButtonLayout>().Select(player.PointOn).FirstOrDefault(at => at is not null) is { } close)
            player.TapAt(close);
        player.Wait(0.5);
    }

    // The customers may all want cards or documents, for which nobody has ordered the materials.
    private void OrderSuppliesIfOverdue()
    {
        if (player.PlayedSeconds < _suppliesAt)
            return;
        WaitForHud();
        // Set before the attempt, so one that is cut short or lacks the cash is tried again 240
        // seconds later. About three attempts fit into the 900 seconds that Until allows.
        _suppliesAt = player.PlayedSeconds + SuppliesSeconds;
        try
        {
            var depot = new Catalogue(player).Suppliers;
            if (!depot.IsOwned && depot.NextPrice > player.Cash)
                return;
            if (!depot.IsOwned)
            {
                player.FindAndTap(depot.Shop);
                player.Tap(depot.Button);
                WaitForHud();
            }

            // Stops at the first supplier whose goods have no open shelf yet: if only the first is
            // open, the sizes are just [5].
            var open = player.Resolve<GlobalWarehouseService>().GetAvailableResources();
            player.SetOrderSizes(
                [.. player.Resolve<SuppliersConfigSo>().Supplier.TakeWhile(each => open.Contains(each.ResourceConfig)).Select(_ => 5)]);
        }
        catch (PlayException failure) when (IsBusy() && failure.InnerException is null)
        {
            // An ad or a teaser has come between. The errand is taken up again later.
        }
    }

    /// <summary>
    /// A page or ad that covers the phone button means that the HUD is not reached.
    /// </summary>
    private bool SeesHud() => player.CanTap(player.Resolve<MainWindowLayout>().ButtonPhone);

    private void WaitForHud() => Until("the HUD", () => !IsBusy() && SeesHud(), ClearTheScreen);

    private void Serve()
    {
        _newcomer.Act();
        // One tap at most per call; the surrounding loop brings the further taps that a repair may
        // need.
        if (SeesHud() && !player.HasOrderWaiting
            && player.Shown<WorldDefectUiLayout>().FirstOrDefault(each => each.Repair.ActiveSelf) is { } broken)
        {
            player.BringIntoView(broken.WorldButton);
            if (player.PointOn(broken.WorldButton) is { } at)
                player.TapAt(at);
        }
    }
}
