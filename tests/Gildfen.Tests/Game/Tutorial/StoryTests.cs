/*
 * Plays the tutorial through a simulated player and checks what the story pays, where it points
 * and which scenarios it records. A test as a rule writes its starting point through Save, then
 * calls Launch or Start, and only then resolves services, since the game has to find the prepared
 * state when it loads. Progress is read back from the player's save with HasDone, while IsPointing
 * and Shown tell what is on screen. Where a lesson takes many steps, a Newcomer acts one step at a
 * time until the wanted record or text appears, and ActInTime keeps such loops from running on for
 * ever.
 */
using Gildfen.Engine.Input;
using Gildfen.Game.Company;
using Gildfen.Game.Economy;
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Terms;
using Gildfen.Game.Parameters;
using Gildfen.Game.Production;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Resources;
using Gildfen.Playtest;
using Gildfen.Playtest.Mischief;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Tutorial;

public sealed class StoryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case has its own player and
    /// save. SkipsTutorial is off because the tutorial itself is under test.
    /// </summary>
    private readonly Player _player = new(new PlayOptions()) { SkipsTutorial = false };

    /// <summary>
    /// Each use wraps the same underlying save anew, so nothing is lost between uses, and prices
    /// can still be looked up through it after the launch.
    /// </summary>
    private PreparedSave Save => new(_player.Save);
    /// <summary>
    /// Resolves the view at each call, so it needs a loaded game. Waits that begin before loading
    /// ask IsLoaded first and rely on &amp;&amp; to stop there.
    /// </summary>
    private bool IsPointing => _player.Resolve<HighlightView>().HoleOnScreen is not null;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_cash_for_a_machine_replaces_what_the_player_has()
    {
        // The 9000 is there to be lost: were the lesson to add to the wallet or leave it alone,
        // the balance could not equal the bare price of Print1 below.
        Save.PastScenario("BuyFirstWorkshop").Workshop("Print").Cash(9000);
        _player.Launch();
        _player.WaitUntil(() => _player.IsLoaded && IsPointing, within: 10);

        Assert.Equal(Save.PriceOfMachine("Print1"), _player.Cash);
    }

    [Fact]
    public void The_cash_for_a_room_upgrade_takes_nothing_from_a_rich_player()
    {
        Save.PastScenario("FtueCrushCut").Machine("Cut1").Cash(9000);
        _player.Launch();
        _player.WaitUntil(() => _player.IsLoaded && _player.Shown<DialogView>().Any(), within: 10);

        // The saved 9000 is intact and only the lawn's amount has come on top, so the lesson
        // neither replaced the cash with a smaller sum nor added its own.
        Assert.Equal(9000 + Player.LawnAtLaunch, _player.Cash);
    }

    [Theory]
    [InlineData("BuyPrinting")]
    [InlineData("FtueCrushCut")]
    [InlineData("UpgradeChanceDefect")]
    public void The_boss_says_whose_cash_it_is_when_a_lesson_fills_the_wallet(string past)
    {
        Save.PastScenario(past).Beds(1).Machine("Print1").Machine("Cut1").Workshop("Cut").Cash(0);
        _player.Launch();
        // The wallet starts at zero, so a balance above twice LawnAtLaunch means that the lesson
        // has paid in and not just the lawn. Only from then on may the boss be expected to speak
        // of the cash.
        _player.WaitUntil(() => _player.IsLoaded && _player.Cash > 2 * Player.LawnAtLaunch, within: 10);

        _player.WaitUntil(() => _player.Sees("cash is on me"), within: 8);
        _player.Wait(2);
        _player.Shot("lesson");
    }

    [Fact]
    public void Holding_the_button_until_the_cash_is_gone_ends_the_upgrade_lesson_with_a_stop()
    {
        Save.PastScenario("BuyPrinting").Machine("Print1");
        _player.Start();
        _player.SpendTheUpgradeLessonsCash();

        _player.Wait(2);
        // Running out of cash brings up the "Stop!" but does not yet record the lesson. The record
        // comes only once the newcomer has done what is asked, which the next two lines check.
        Assert.Equal((true, false), (_player.Sees("Stop!"), _player.Save.HasDone("UpgradePrinting")));
        new Newcomer(_player).DoAsAsked();
        Assert.True(_player.Save.HasDone("UpgradePrinting"));
    }

    [Fact]
    public void Escape_leaves_open_the_page_into_which_the_lesson_points()
    {
        Save.PastScenario("BuyPrinting").Machine("Print1");
        _player.Start();
        var overlay = _player.Resolve<HighlightView>();
        _player.Wait(2);
        // The centre of the hole is where the lesson wants the tap, so this opens the page just as
        // an obedient player would.
        _player.TapAt(overlay.HoleOnScreen!.Value.Center);
        _player.Wait(2);
        var page = _player.Resolve<CommonUIService>().TopWindow();
        // Both halves matter: the page has to be open, and the lesson has to point again, now with
        // that page on top. Without this check the Escape below might be tested against nothing.
        Assert.True(page is { IsOpen: true } && IsPointing);

        _player.PressKey(Key.Escape);
        _player.Wait(0.5);
        // Asks the page object taken before the key press, so a different window on top would not
        // pass for it.
        Assert.True(page.IsOpen && IsPointing);
    }

    [Fact]
    public void The_first_order_is_not_demanded_of_a_player_who_has_just_sold_the_bills_unasked()
    {
        Save.PastScenario("ZavodName").Machine("Cut1").Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 1);
        _player.Start();
        var store = _player.Resolve<FinalWarehouseService>().WarehouseService;
        var bills = _player.Resolve<ResourceConfigsDictProvider>()[ResourceIDs.Fake_Benjis];
        // Puts a second bill beside the one from the save, before the order is accepted.
        store.AddToWarehouse(bills, 1);
        _player.OrderSlot.CurrentOrder!.Accept();
        // The 2 is the bill from the save plus the one added above. The order's own target is left
        // out of what is subtracted: with a target of 1, one bill is taken here, and with a target
        // of 2, none.
        store.SubtractFromWarehouse(bills, 2 - _player.OrderSlot.CurrentOrder.OrderData.TransportationsData.TargetValue);

        var newcomer = new Newcomer(_player);
        // Stops at the record or after 300 played seconds, whichever comes first. The assertion
        // below tells the two apart, so a story that is stuck fails instead of hanging.
        while (_player.PlayedSeconds < 300 && !_player.Save.HasDone("ClaimFirstOrder"))
            newcomer.Act();
        Assert.True(_player.Save.HasDone("ClaimFirstOrder"));
    }

    [Fact]
    public void The_naming_outlasts_a_click_too_many_and_a_click_on_the_sign()
    {
        Save.PastScenario("LockCameraToFinalWarehouseTransportation");
        _player.Start();
        var field = _player.Resolve<InputNameView>().InputText;
        var corner = new Vector2(20);
        // Four held taps in the corner are more than the dialog needs, so some of them fall when
        // there is nothing left to dismiss. They must not count as an end to the naming.
        for (var clicks = 0; clicks < 4; clicks++)
            _player.TapAt(corner, holdSeconds: 0.2);
        _player.Wait(3);
        _player.TapAt(field.RectTransform.ScreenRect.Center);
        // The field still has the focus and the scenario is still unrecorded, so neither the
        // surplus clicks nor the click on the field itself finished the naming.
        Assert.Equal((true, false), (field.IsFocused, _player.Save.HasDone("ZavodName")));

        // Now that the field is ready, a single tap outside it does finish the naming.
        _player.TapAt(corner);
        Assert.True(_player.Save.HasDone("ZavodName"));
    }

    [Fact]
    public void Escape_does_not_end_the_naming_and_the_name_typed_after_it_is_kept()
    {
        Save.PastScenario("LockCameraToFinalWarehouseTransportation");
        _player.Start();
        var field = _player.Resolve<InputNameView>().InputText;
        // The dialog has to be up before the loop below, which would otherwise see none, end at
        // once and leave the dialog in the way of the naming.
        _player.WaitUntil(() => _player.Shown<DialogView>().Any(), within: 5);
        _player.Wait(1);
        while (_player.Shown<DialogView>().Any())
            _player.TapAt(new Vector2(20), holdSeconds: 0.2);
        _player.Wait(3);

        _player.PressKey(Key.Escape);
        _player.Wait(1);
        // Escape neither takes the focus nor records the scenario. The typing that follows depends
        // on this, as nothing taps the field again.
        Assert.Equal((true, false), (field.IsFocused, _player.Save.HasDone("ZavodName")));

        _player.Type("Acme");
        _player.PressKey(Key.Enter);
        _player.Wait(1);
        Assert.True(_player.Save.HasDone("ZavodName"));
        // Reads the name from the save and not from the field, so it has to have been stored and
        // not merely shown.
        Assert.Equal("Acme", _player.Save.GetString(InputNameView.PreferencesKey));
    }

    /// <summary>
    /// Each case names the last finished scenario, the machine, the pallet and goods that are piled
    /// up, and the scenario that has to be reached although the machine stands still.
    /// </summary>
    [Theory]
    [InlineData("UpgradePrinting", "Print1", "PrintPallet", ResourceIDs.Fat_Stacks, "LockCameraToPrint")]
    [InlineData("BuyCut", "Cut1", "CutPallet", ResourceIDs.Fake_Benjis, "LockCameraToCut")]
    public void A_machine_stopped_by_its_full_output_is_not_waited_for(string past, string name, string pallet, string goods, string next)
    {
        // The machine is fed, so it is the full output and not a lack of input that holds it up.
        Save.PastScenario(past).Machine(name).Feed(name, 2).FullOutput(name)
            .Stock(pallet, goods, 1000).Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 10);
        _player.Start();
        var machine = _player.Resolve<ProductionDictionary>().List.Single(each => each.Config.AssetName == name).ProductionModel;

        _player.WaitUntil(() => _player.Save.HasDone(next), within: 15);
        // The machine is still idle when the next scenario is done, so the story did not get there
        // by way of a new cycle.
        Assert.False(machine.Processor.InProcessing.Value);
    }

    /// <summary>
    /// The cooldown is left to run out at two moments: while the boss is still talking, and once
    /// the tutorial already points at the wait for new deals.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_order_goes_on_when_the_cooldown_runs_out_by_itself(bool isAlreadyPointedAt)
    {
        Save.PastScenario("ZavodName").Beds(1).Machine("Print1").Machine("Cut1")
            .Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 8);
        _player.Start();
        var newcomer = new Newcomer(_player);
        Func<bool> isThere = isAlreadyPointedAt ? () => IsPointing && _player.Sees("New deals in") : () => _player.Sees("I may weep");
        while (!(_player.Save.HasDone("ClaimFirstOrder") && isThere()))
            ActInTime(newcomer);

        // Nobody acts during these 125 seconds, so the cooldown ends without any help from the
        // player.
        _player.Wait(125);
        // The running script may be null between scenarios; the comparison is then simply unequal
        // and the newcomer goes on. The loop ends when FtueCrushCut is running, not when it is
        // recorded.
        while (_player.Resolve<Bootstrap>().ScriptRunner.Running?.GetKey() != "scenario/FtueCrushCut")
            ActInTime(newcomer);
    }

    [Fact]
    public void A_machine_page_opened_while_its_first_cycle_is_awaited_is_closed_for_the_close_up()
    {
        Save.PastScenario("BuyCut").Beds(1).Machine("Print1").Machine("Cut1");
        _player.Start();
        _player.FindAndTap(_player.Find<ProductionTrigger>(each => each.ProductionConfig.AssetName == "Cut1"));
        _player.Wait(0.5);
        // A visible close button stands for an open page here. It proves that the tap worked, so
        // that there is something for the close-up to close.
        Assert.NotEmpty(_player.Shown<CloseButtonLayout>());

        // The save gives Cut1 no feed, so the limit is long enough for its first cycle to come
        // about through production.
        _player.WaitUntil(() => _player.Save.HasDone("LockCameraToCut"), within: 240);
    }

    [Fact]
    public void A_press_on_the_yard_that_a_dialog_overtakes_opens_no_page()
    {
        Save.PastScenario("ZavodName").Beds(1).Machine("Print1").Machine("Cut1").Feed("Cut1", 5);
        _player.Start();
        var machine = _player.Find<ProductionTrigger>(each => each.ProductionConfig.AssetName == "Cut1");
        // The machine has to be in view first, because PointOn may return null and its value is
        // taken without a check.
        _player.LookAt(machine.Transform.Position);
        _player.Press(_player.PointOn(machine)!.Value);
        // The pointer stays down the whole time, so the press begins on the machine and the
        // release comes under the dialog. Press and release together must not count as a tap on
        // the machine.
        _player.WaitUntil(() => _player.Shown<DialogView>().Any(), within: 120);
        _player.Release();
        _player.Wait(1);

        Assert.Empty(_player.Shown<CloseButtonLayout>());
    }

    [Fact]
    public void A_claim_held_as_the_breakdown_lesson_begins_is_paid_before_the_page_closes()
    {
        Save.PastScenario("ClaimFirstOrder").Beds(1).Machine("Print1").Machine("Cut1").Feed("Cut1", 5)
            .Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 20);
        _player.Start();
        _player.WaitUntil(() => _player.HasOrderWaiting, within: 5);
        var window = _player.OpenOrders();
        var cutter = _player.Resolve<ProductionDictionary>().List.Single(each => each.Config.AssetName == "Cut1").ProductionModel;
        // Only presses the button. The claim is left hanging until the release further down, with
        // the breakdown falling in between.
        _player.Press(_player.PointOn(window.MainOrderView.OrderButtons.Accept)!.Value);
        _player.WaitUntil(() => cutter.DefectController.IsDefected, within: 60);
        _player.Wait(0.5);
        // Half a second into the breakdown the window is still there, because a button in it is
        // being held. Closing it now would swallow the claim.
        Assert.True(window.IsLive);

        _player.Release();
        _player.Wait(0.5);
        // The release completes the claim first, then the page goes, and only after that does the
        // lesson point. The checks follow that order.
        Assert.Equal(OrderStatus.Accepted, ((ManualOrder)_player.OrderSlot.CurrentOrder!).Status);
        Assert.Empty(_player.Shown<CloseButtonLayout>());
        _player.WaitUntil(() => IsPointing, within: 5);
    }

    [Fact]
    public void A_tap_through_the_hole_that_misses_the_repair_button_opens_no_page()
    {
        Save.PastScenario("ClaimFirstOrder").Beds(1).Machine("Print1").Machine("Cut1").Feed("Cut1", 5);
        _player.Start();
        _player.WaitUntil(() => IsPointing, within: 60);
        _player.Wait(1);

        // The hole follows the button a frame late.
        _player.Engine.Screen.Resize(1200, 720);
        // Nothing waits between the resize and this reading, so the hole is still where the button
        // was before. A tap 20 pixels right of its centre thus goes through the hole but past the
        // button.
        _player.TapAt(_player.Resolve<HighlightView>().HoleOnScreen!.Value.Center + new Vector2(20, 0));
        _player.Wait(1);

        Assert.Empty(_player.Shown<CloseButtonLayout>());
    }

    // A restart in the middle of that scenario leaves the HUD on while it waits for its two bills.
    [Fact]
    public void The_first_order_goes_on_after_a_customer_was_served_ahead_of_it()
    {
        // One bill is in stock, one short of the two that the scenario waits for, so a customer
        // can be served while it is still waiting.
        Save.PastScenario("ZavodName").Beds(1).Machine("Print1").Machine("Cut1").Feed("Cut1", 5)
            .Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 1);
        _player.Start();
        _player.TakeOrder(within: 1);

        new Aftermath(_player).ExpectToPlayOn();
    }

    [Fact]
    public void An_early_scenario_without_a_record_does_not_come_back_to_a_late_game()
    {
        Save.PastScenario("LastTeaser").Workshop("Cut").Cash(9000);
        // Takes one early record out of a finished story, before the start so that the game loads
        // the gap.
        _player.Save.Delete("scenario/BuyCut");
        _player.Start();
        _player.Wait(2);

        Assert.False(IsPointing);
        // A little income is allowed for, up to 100. Any loss, or a larger gift, would mean that
        // the old lesson had touched the wallet.
        Assert.InRange(_player.Cash, 9000, 9100);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_ends_with_its_goodbye_though_the_decor_was_bought_before_or_during_it(bool isDecorBought)
    {
        Save.PastScenario("UpgradeChanceDefect").Beds(1).Machine("Print1").Machine("Cut1").Workshop("Cut", decor: isDecorBought ? 9 : null);
        _player.Start();
        // The watch and the opening balance are taken before the newcomer acts, so that everything
        // the goodbye does is measured against them.
        var (events, newcomer, cash) = (new EventWatch(_player, "ftue_end"), new Newcomer(_player), _player.Cash);
        while (!_player.Sees("That's all I know"))
            ActInTime(newcomer);
        // With the decor bought beforehand the balance is exactly what it was, as there is no
        // lesson to pay for. Without it the balance has to have changed.
        Assert.Equal(isDecorBought, _player.Cash == cash);

        // The restart comes in the middle of the goodbye, so the rest is played in a second run.
        // The watch covers both runs and still allows just one ftue_end.
        _player.Restart();
        while (!_player.Save.HasDone("UpgradeDecor"))
            ActInTime(newcomer);
        Assert.True(_player.Resolve<GlobalParameters>().GetParameter<CompleteFtueGlobalParameter>().GetValue());
        events.ExpectEachOnceInOrder();
    }

    /// <summary>An older game dropped the decor lesson unrecorded when the decor was bought, and a teaser ran after it.</summary>
    [Theory]
    [InlineData(9)]
    [InlineData(null)]
    public void A_goodbye_left_behind_by_a_teaser_ends_the_tutorial_at_the_next_start_without_its_lesson(int? decor)
    {
        // Marking the CardsTeaser record as skippable makes the gap that the summary tells of: the
        // teaser counts as done while the goodbye before it has no record.
        Save.PastScenario("UpgradeChanceDefect").Beds(1).Machine("Print1").Machine("Cut1").Workshop("Cut", decor: decor)
            .Edit<ScenarioData>(ScenarioBlockBase.KeyPrefix + "CardsTeaser", record => record.CanBeSkipped = true);
        _player.Start();
        var (events, newcomer, cash) = (new EventWatch(_player, "ftue_end"), new Newcomer(_player), _player.Cash);
        while (!_player.Save.HasDone(TutorialProgress.Goodbye))
            ActInTime(newcomer);

        Assert.True(_player.Resolve<GlobalParameters>().GetParameter<CompleteFtueGlobalParameter>().GetValue());
        // Only the lawn's small income is allowed, so neither a lesson's gift nor a purchase has
        // gone through the wallet.
        Assert.InRange(_player.Cash - cash, 0, 2 * Player.LawnAtLaunch);
        events.ExpectEachOnceInOrder();
        // A further start has to be silent, which shows that the goodbye was recorded and is not
        // said again.
        _player.Restart();
        _player.Wait(2);
        Assert.Empty(_player.Shown<DialogView>());
    }

    /// <summary>
    /// Nothing is on after the naming, the HUD and the cops are on after the first order, and the
    /// breakdowns join them after the decor. hasHud stands for both HUD and cops, as they are
    /// expected to go together.
    /// </summary>
    [Theory]
    [InlineData("ZavodName", false, false)]
    [InlineData("ClaimFirstOrder", true, false)]
    [InlineData("UpgradeDecor", true, true)]
    public void Lost_parameters_are_switched_on_again_as_far_as_the_story_had_come(string past, bool hasHud, bool hasBreakdowns)
    {
        Save.PastScenario(past);
        // Removes the stored parameters but keeps the scenario records, so the game has only the
        // story's progress to restore them from.
        _player.Save.Delete(GlobalParametersCaretaker.DataKey);
        _player.Start();

        var parameters = _player.Resolve<GlobalParameters>();
        Assert.Equal(hasHud, parameters.GetParameter<ShowMainUiParameter>().GetValue());
        Assert.Equal(hasHud, parameters.GetParameter<CanGenerateCopsGlobalParameter>().GetValue());
        Assert.Equal(hasBreakdowns, parameters.GetParameter<CanDefectGlobalParameter>().GetValue());
    }

    [Fact]
    public void The_late_purchases_are_reported_once_each()
    {
        Save.PastScenario("LastTeaser");
        _player.Start();
        var events = new EventWatch(_player, "supplier_room", "docs_room", "docs_2_slot");
        var docs = _player.Resolve<WorkshopDictionary>().List.Single(each => each.Model.WorkshopConfig.AssetName == "Doc").Model;

        // The models stand in the same order as the event names above, since the watch checks
        // order as well as number. Each one becomes purchased twice, by false, true, false, true,
        // yet may be reported only once.
        foreach (var model in (IModel[])[_player.Resolve<GeneralSupplierModel>(), docs, docs.ProductionModels[1]])
            Array.ForEach([false, true, false, true], isPurchased => model.IsPurchased.Value = isPurchased);

        events.ExpectEachOnceInOrder();
    }

    [Fact]
    public void With_the_tutorial_off_a_new_game_has_its_HUD_breakdowns_and_cops_at_once()
    {
        // Has to be set before the start. SkipsTutorial is still false, so it is this setting
        // alone that turns the tutorial off.
        _player.EditConfig = GameModels.Edit("GameModelsConfig", ("isActiveFtue", "false"));
        _player.Start();
        _player.Wait(2);

        var parameters = _player.Resolve<GlobalParameters>();
        Assert.True(parameters.GetParameter<ShowMainUiParameter>().GetValue());
        Assert.True(parameters.GetParameter<CanDefectGlobalParameter>().GetValue());
        Assert.True(parameters.GetParameter<CanGenerateCopsGlobalParameter>().GetValue());
        Assert.Empty(_player.Shown<DialogView>());
    }

    /// <summary>
    /// Takes one step for the newcomer, or fails the test once more than 240 seconds have been
    /// played. Loops that call it need no limit of their own; the count belongs to the player, so
    /// two loops in one test share it.
    /// </summary>
    private void ActInTime(Newcomer newcomer)
    {
        Assert.InRange(_player.PlayedSeconds, 0, 240);
        newcomer.Act();
    }
}
