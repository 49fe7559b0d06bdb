/*
 * Plays the whole game through simulated taps and checks which window each tap opens and which
 * events reach one analytics service. Visit finds the live triggers of a type and sends each
 * through ExpectTap, which taps, compares events, checks that exactly one window is open, and
 * closes it again. EventsOf records what an action adds to the in-memory journal, and Tell turns
 * each entry into a line of text. Saves, config edits and the tutorial switch are set before the
 * player starts.
 */
using System.Text.Json.Nodes;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Cctv;
using Gildfen.Game.Hud;
using Gildfen.Game.Orders.Window;
using Gildfen.Game.Parameters;
using Gildfen.Game.Plantation.Pages;
using Gildfen.Game.Plantation.Views;
using Gildfen.Game.Production;
using Gildfen.Game.Production.Pages;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Suppliers.Pages;
using Gildfen.Game.Suppliers.Views;
using Gildfen.Game.Ui;
using Gildfen.Game.Warehouses.Pages;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Game.Workshops.Views;
using Gildfen.Modules.Windows;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;
using Gildfen.Services.StandIns.Analytics;

namespace Gildfen.Tests.Game.Ui;

/// <summary>What each tap in the whole game opens, and what the analytics hear of it.</summary>
[Trait("Length", "Long")]
public sealed class YardTapTests : IDisposable
{
    private const string InWorld = "entry_point=world_ui_tap";
    private const string OnHud = "entry_point=main_ui_icon";

    private readonly Player _player = new(new PlayOptions());

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Everything_in_the_yard_can_be_reached_and_opens_its_own_window(bool isBought)
    {
        // The same yard is visited twice, since purchases change what a tap leads to: the
        // suppliers' trigger opens the buying page before and the suppliers' page after, and
        // blocked workshops give way to open ones.
        if (isBought)
            new PreparedSave(_player.Save).EverythingBought().Suppliers();
        _player.Start();

        // Without listed events, Visit demands that the tap report nothing at all.
        Visit<WarehouseTrigger>(typeof(WarehousePageFactory));
        Visit<PlantationTrigger>(typeof(PlantationPageFactory), $"ui_plantation {InWorld}");
        Visit<CCTVTrigger>(typeof(CCTVFactory), $"ui_cctv {InWorld}");
        Visit<SuppliersTrigger>(isBought ? typeof(SuppliersPageFactory) : typeof(SuppliersBuyPageFactory));
        if (isBought)
        {
            Visit<WorkshopOpenTrigger>(typeof(WorkshopPageFactory));
            Visit<ProductionTrigger>(typeof(ProductionPageFactory));
        }
        else
        {
            Visit<WorkshopBlockTrigger>(typeof(WorkshopBuyPageFactory));
        }
    }

    [Theory]
    [InlineData("Crane", "crane", typeof(CranePopupFactory))]
    [InlineData("Coffee", "coffee", typeof(CoffeePopupFactory))]
    [InlineData("Vip", "vip", typeof(VipPopupFactory))]
    public void A_booster_tells_which_of_its_three_ways_in_was_taken(string name, string key, Type popup)
    {
        // The short cooldown lets the booster become available within the ten seconds allowed
        // below.
        _player.EditConfig = GameModels.Edit($"Boosters/{name}", ("metadata.cooldown", "1"));
        new PreparedSave(_player.Save).EverythingBought().With(new AdsTicketsGlobalParameter(1));
        _player.Start();
        _player.WaitUntil(() => _player.StatusOf(name) == BoosterStatus.Available, within: 10);
        var view = _player.ViewOf(name);

        // The trigger and the button in the world report the same entry point; only the slot on
        // the HUD reports the other. ExpectTap closes the window each time, so the next tap starts
        // from an open yard.
        ExpectTap(() => _player.FindAndTap(view.Trigger), popup, $"ui_{key} {InWorld}");
        ExpectTap(() => _player.FindAndTap(view.WorldButton.WorldButton), popup, $"ui_{key} {InWorld}");
        ExpectTap(() => _player.Tap(_player.SlotOf(name)!), popup, $"ui_{key} {OnHud}");

        // This opening stays outside EventsOf, so that only the event of the free button is
        // compared.
        _player.Tap(_player.SlotOf(name)!);
        Assert.Equal(
            [$"booster_activated booster_type={key}"],
            EventsOf(() => _player.Tap(_player.Shown<BoosterPopupLayout>().Single().FreeButton)));
    }

    [Fact]
    public void The_huds_buttons_and_the_cctv_report_their_use()
    {
        _player.EditConfig = GameModels.Edit("Boosters/CCTVConfig", ("rewardPointsCount", "1"));
        new PreparedSave(_player.Save).With(new AdsTicketsGlobalParameter(1));
        _player.Start();
        var hud = _player.Resolve<MainWindowLayout>();

        ExpectTap(() => _player.Tap(hud.ButtonPhone), typeof(OrderPageFactory), $"ui_orders {OnHud}");
        ExpectTap(() => _player.Tap(hud.ButtonCCTV), typeof(CCTVFactory), $"ui_cctv {OnHud}");

        var window = _player.OpenCctv();
        Assert.Equal(["booster_activated booster_type=cctv"], EventsOf(() => _player.Tap(window.AdsButton)));
        Assert.Equal([$"cctv_reward reward={CCTVService.MinReward}"], EventsOf(() => _player.Tap(window.GetRewardButton)));
    }

    [Fact]
    public void The_tutorials_steps_and_the_big_purchases_are_reported_once()
    {
        _player.SkipsTutorial = false;
        var newcomer = new Newcomer(_player);
        // Start runs inside the recorded action, so events sent while the game starts are caught
        // too.
        var steps = EventsOf(() =>
        {
            _player.Start();
            while (!_player.Save.HasDone(TutorialProgress.Scenarios[0]))
                newcomer.Act();
        });
        Assert.Single(steps, "ftue_start");

        var machine = _player.Resolve<ProductionDictionary>().List.Single(each => each.Config.AssetName == "Doc2").ProductionModel;
        var suppliers = _player.Resolve<GeneralSupplierModel>();
        // Four calls but three events: the second purchase of the suppliers' room reports nothing.
        // The workshop is bought before the machine that stands in it.
        Action[] purchases = [suppliers.Buy, suppliers.Buy, machine.WorkshopModel.Buy, machine.BuyProduction];
        Assert.Equal(["supplier_room", "docs_room", "docs_2_slot"], EventsOf(() => Array.ForEach(purchases, buy => buy())));
    }

    private void Visit<T>(Type window, params string[] events)
        where T : ShopTrigger
    {
        var triggers = _player.FindAll<T>().Where(trigger => trigger.IsLive).ToList();
        // Without this check a type with no live trigger would pass, as the loop would have
        // nothing to visit.
        Assert.NotEmpty(triggers);
        foreach (var trigger in triggers)
            Assert.Same(trigger, ExpectTap(() => _player.FindAndTap(trigger), window, events));
    }

    /// <returns>What the window was open for. It is closed again.</returns>
    private IIntent? ExpectTap(Action tap, Type window, params string[] events)
    {
        Assert.Equal(events, EventsOf(tap));
        var open = Assert.Single(_player.Resolve<List<CommonWindow>>(), each => each.IsOpen);
        Assert.IsType(window, open);
        // Read before the windows are closed, because a closed window has no intent any more.
        var intent = open.Intent;
        _player.Resolve<CommonUIService>().CloseAllWindowsOnLayer();
        // Gives the closing time to run, so that the page no longer covers what the caller taps
        // next.
        _player.Wait(1);
        return intent;
    }

    // The second attribution service hears no currency events, which come all the time.
    private List<string> EventsOf(Action action)
    {
        var journal = ((MemoryJournal)_player.Outside.Analytics).Entries;
        // Entries are compared by reference, so a new entry with the same content as an older one
        // still counts as new. The journal is read again after the action, which works because it
        // is the live collection.
        var before = journal.ToHashSet(ReferenceEqualityComparer.Instance);
        action();
        return [.. journal.Where(entry => entry is { Service: "attribution_b", Call: "event" } && !before.Contains(entry)).Select(Tell)];
    }

    private static string Tell(JournalEntry entry)
    {
        // Goes through the entry's JSON to write the name and then each value as key=value. An
        // event "ui_orders" with entry_point "main_ui_icon" becomes "ui_orders
        // entry_point=main_ui_icon"; one without values is its bare name.
        var data = JsonNode.Parse(entry.ToJson())!["data"]!;
        return string.Join(' ', [$"{data["name"]}", .. data["values"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}")]);
    }
}
