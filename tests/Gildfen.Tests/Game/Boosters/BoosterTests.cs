/*
 * Plays the coffee, crane and vip boosters through offers, rewards, cooldowns and restarts, using
 * a Player and its save. Open writes an available offer into the save, starts the game and taps
 * the offer's slot; Accept then takes the offer by watching an ad, and SecondsUntil measures the
 * played time up to a status. Since Open edits the save before it starts the game, a running game
 * has to be quit before Open is used again.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Game.Boosters;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Boosters.Storage;
using Gildfen.Game.Economy;
using Gildfen.Game.Metrics;
using Gildfen.Game.Parameters;
using Gildfen.Game.SidePanel.Views;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Saving;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;
using Gildfen.Tests.Game.Economy;

namespace Gildfen.Tests.Game.Boosters;

public sealed class BoosterTests : IDisposable
{
    /// <summary>
    /// Short times keep the tests quick: 20 seconds of cooldown and 5 for an offer. The ranges
    /// asserted below rest on these two numbers.
    /// </summary>
    private readonly Player _player = new(new PlayOptions()) { EditConfig = WithTimes(cooldown: 20, availableTime: 5) };

    private double Speed => _player.Resolve<GlobalParameters>().GetParameter<SpeedMultiplication>().GetValue();
    private BoosterPopupLayout Popup => _player.Shown<BoosterPopupLayout>().Single();

    /// <summary>
    /// Adds up all slots of the raw store, so a test can compare totals whichever goods the crane
    /// brought.
    /// </summary>
    private double RawGoods
    {
        get
        {
            var store = _player.Resolve<GlobalWarehouseService>().WarehouseService.WarehouseGroup.Warehouse;
            return store.ResourceConfigsSlots.Sum(store.GetValue);
        }
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_cooldown_resumes_after_a_restart_and_an_offer_starts_over()
    {
        _player.Start();
        _player.Restart(TimeSpan.FromSeconds(10));
        // The 10 seconds away count towards the 20 of the cooldown, so less than half is left to
        // play.
        Assert.InRange(SecondsUntil("Coffee", BoosterStatus.Available), 7, 8.1);

        _player.Wait(4);
        _player.Restart(TimeSpan.FromSeconds(30));
        // Four of the offer's five seconds were played before the restart, yet nearly the full
        // five follow: an offer starts over, where a cooldown resumes.
        Assert.InRange(SecondsUntil("Coffee", BoosterStatus.Cooldown), 4, 4.7);
        Assert.InRange(SecondsUntil("Coffee", BoosterStatus.Available), 19.9, 20.1);
    }

    [Fact]
    public void A_clock_set_back_before_a_restart_leaves_a_cooldown_no_longer_than_its_length()
    {
        _player.Start();
        _player.Restart(TimeSpan.FromHours(-1));
        // Taken at face value, an hour backwards would add 3600 seconds to the wait; it must not
        // exceed the full 20.
        Assert.InRange(SecondsUntil("Coffee", BoosterStatus.Available), 15, 20.1);
    }

    /// <summary>The first start after the clock went back stores its own time, so play in short sessions still ends the wait.</summary>
    [Theory]
    [InlineData("Coffee")]
    [InlineData("Crane")]
    [InlineData("Vip")]
    public void A_cooldown_resumed_after_the_clock_was_set_back_ends_within_its_length_of_play_however_it_is_split(string booster)
    {
        _player.Start();
        _player.Restart(TimeSpan.FromHours(-1));
        var playedAtSetBack = _player.PlayedSeconds;
        // Three sessions use up at least 12 seconds. If each restart began the 20 anew, the total
        // would pass 30 and miss the range below.
        for (var session = 0; session < 3; session++)
        {
            _player.Wait(4);
            _player.Restart();
        }

        _player.WaitUntil(() => _player.StatusOf(booster) == BoosterStatus.Available, within: 25);
        Assert.InRange(_player.PlayedSeconds - playedAtSetBack, 15, 21);
    }

    [Fact]
    public void An_offer_that_was_looked_at_outlasts_its_button_and_can_still_be_taken_but_only_once()
    {
        Open("Coffee");
        // The one close button that neither takes nor rejects the offer, so the popup closes with
        // the offer undecided.
        _player.Tap(
            Popup.GameObject.FindAllInTree<CloseButtonLayout>().Single(each => each != Popup.FreeButton && each != Popup.RejectButton));
        // Longer than the 5 seconds of the offer: the slot disappears, but the status stays
        // Available because the popup was opened.
        _player.Wait(6);
        Assert.Equal((BoosterStatus.Available, null), (_player.StatusOf("Coffee"), _player.SlotOf("Coffee")));

        var view = _player.ViewOf("Coffee");
        // With the slot gone, the booster's trigger in the world is the way back to the offer.
        _player.FindAndTap(view.Trigger);
        Accept();
        Assert.Equal(2, Speed);
        Assert.IsType<TimeSlotView>(_player.SlotOf("Coffee"));
        // Neither trigger, world button nor popup is left, so the offer cannot be taken a second
        // time.
        Assert.False(_player.CanTap(view.Trigger) || _player.CanTap(view.WorldButton) || _player.Shown<BoosterPopupLayout>().Any());
        var report = Assert.Single(_player.Outside.Analytics.Read("general"), line => line.Contains("booster_activated"));
        Assert.Contains("\"booster_type\":\"coffee\"", report);
    }

    [Fact]
    public void The_crane_fills_a_shelf_past_its_capacity_and_brings_what_it_promised_after_a_restart_in_mid_air()
    {
        new PreparedSave(_player.Save).Workshop("Card").Stock(PreparedSave.RawStore, ResourceIDs.Plastic, 20);
        Open("Crane");
        var amounts = _player.Booster("Crane").Model.RewardData!.RewardValue;
        Assert.NotEmpty(amounts);
        Assert.All(amounts, amount => Assert.InRange(amount, 6, 14));
        Accept();
        // The goods are on their way and not in store yet; they arrive when the boost turns into a
        // cooldown.
        Assert.Equal(20, RawGoods);
        SecondsUntil("Crane", BoosterStatus.Cooldown);
        Assert.Equal(20 + amounts.Sum(), RawGoods);

        _player.Quit();
        Open("Crane");
        // Read before the restart, to prove that the delivery keeps to the amounts first offered
        // and does not draw new ones.
        var promised = _player.Booster("Crane").Model.RewardData!.RewardValue.Sum();
        Accept();
        _player.Restart();
        // Restarting in the middle of the boost neither ends it nor delivers early.
        Assert.Equal((BoosterStatus.Boost, 20 + amounts.Sum()), (_player.StatusOf("Crane"), RawGoods));
        SecondsUntil("Crane", BoosterStatus.Cooldown);
        Assert.Equal(20 + amounts.Sum() + promised, RawGoods);
        // A restart after the delivery must not bring the same goods again.
        _player.Restart();
        Assert.Equal(20 + amounts.Sum() + promised, RawGoods);
    }

    [Fact]
    public void A_full_raw_store_keeps_all_that_the_crane_brought_across_restarts()
    {
        _player.Start();
        var shelf = _player.Resolve<GlobalWarehouseService>().WarehouseService.AttributesList[0];
        // What the shelf holds at its highest level. The save below fills it to that amount, so
        // the whole of each gift goes past capacity.
        var top = shelf.GetValue(shelf.MaxLevel);
        _player.Quit();
        new PreparedSave(_player.Save).Workshop("Card").Shelf(PreparedSave.RawStore, ResourceIDs.Plastic, shelf.MaxLevel)
            .Stock(PreparedSave.RawStore, ResourceIDs.Plastic, top);

        var brought = 0d;
        for (var gift = 0; gift < 3; gift++)
        {
            Open("Crane");
            // Single holds because the prepared workshop has one kind of goods to bring.
            brought += _player.Booster("Crane").Model.RewardData!.RewardValue.Single();
            Accept();
            SecondsUntil("Crane", BoosterStatus.Cooldown);
            Assert.Equal(top + brought, RawGoods);
            // Open edits the save and starts the game again, so the running one has to end first.
            _player.Quit();
        }

        _player.Start();
        // Together the gifts must exceed the greatest single one; otherwise a load that cut the
        // stock to capacity plus one gift would pass unnoticed.
        Assert.True(brought > GlobalWarehouseService.GreatestGift(top));
        Assert.Equal(top + brought, RawGoods);
    }

    [Fact]
    public void A_restored_crane_brings_of_its_stored_offer_what_the_raw_store_has_shelves_for_in_amounts_above_nothing()
    {
        new PreparedSave(_player.Save).Workshop("Card").Stock(PreparedSave.RawStore, ResourceIDs.Plastic, 20);
        _player.Save.SetString("booster_crane", """{"CurrentStatus":3}""");
        _player.Save.SetString("booster_crane/reward", $$"""
            {"Goods":[{"Value":5,"Id":"{{ResourceIDs.Real_Cash}}"},{"Value":4,"Id":"{{ResourceIDs.Plastic}}"},
            {"Value":7,"Id":"{{ResourceIDs.Credit_Card}}"},{"Value":9,"Id":"resources/gold"},
            {"Value":-3,"Id":"{{ResourceIDs.Paper_Rolls}}"},{"Value":2,"Id":"{{ResourceIDs.Paper_Rolls}}"}]}
            """);
        _player.Start();
        SecondsUntil("Crane", BoosterStatus.Cooldown);
        // 20 in stock plus 4 plastic and 2 paper rolls. Cash, credit cards and gold have no shelf
        // here, and the entry of -3 is dropped without lowering the sum.
        Assert.Equal(26, RawGoods);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Doc1")]
    public void The_vip_pays_some_minutes_of_income_or_a_thousand_and_not_again_after_a_restart(string? machine)
    {
        if (machine is not null)
            new PreparedSave(_player.Save).Machine(machine);
        Open("Vip");
        // Both are read before the offer is accepted, since they are what the payment is compared
        // with.
        var (income, shown) = (_player.Resolve<Statistics>().Of<IncomePerMinute>().Measure(), Popup.Resources[0].TextResource.Text);
        var paid = _player.EarnedAt("booster", Accept);
        // Without a machine there is no income and the minimum of 1000 is paid; with one the
        // payment must differ from it.
        Assert.Equal(machine is null, paid == 1000);
        Assert.Equal(ShownFigure.Of(shown), paid);
        // Between 5 and 10 minutes of income, but at least 1000, rounded like the payment: an
        // income of 600 allows about 3000 to 6000.
        Assert.InRange(paid, Math.Max(1000, 5 * income).RoundBigNum(), Math.Max(1000, 10 * income).RoundBigNum());

        var cash = _player.Cash;
        Assert.Equal(BoosterStatus.Boost, _player.StatusOf("Vip"));
        _player.Restart();
        Assert.Equal(BoosterStatus.Cooldown, _player.StatusOf("Vip"));
        // Income may add a little after the restart, but a second payment would be at least 1000
        // and leave the range.
        Assert.InRange(_player.Cash - cash, 0, 999);
    }

    [Fact]
    public void A_stored_status_that_does_not_exist_is_set_aside_and_the_booster_starts_afresh()
    {
        // No status has the number 7, while the 2 stored for the crane below is valid and is kept.
        const string Damaged = """{"CurrentStatus":7}""";
        _player.Save.SetString("booster_vip", Damaged);
        _player.Save.SetString("booster_crane", """{"CurrentStatus":2}""");
        _player.Start();

        Assert.Equal(
            [BoosterStatus.Available, BoosterStatus.Cooldown, BoosterStatus.Cooldown],
            _player.Resolve<BoostersContainer>().Items.Select(each => each.Model.CurrentStatus.Value));
        // The unreadable record is moved to a key of its own with its text unchanged, so it is not
        // lost when the booster saves anew.
        Assert.Equal(Damaged, _player.Save.GetString(JsonDataSaver.DamagedPrefix + "booster_vip"));
    }

    /// <summary>
    /// Changes both times in the three booster configurations and passes any other text through.
    /// The prefix is cut off because Edit takes the path without it.
    /// </summary>
    internal static Func<string, string, string> WithTimes(int cooldown, int availableTime) => (path, text) =>
        path is "Configs/Boosters/Crane" or "Configs/Boosters/Coffee" or "Configs/Boosters/Vip"
            ? GameModels.Edit(path["Configs/".Length..], ("metadata.cooldown", $"{cooldown}"),
                ("metadata.availableTime", $"{availableTime}"))(path, text)
            : text;

    private void Open(string booster)
    {
        // Sets only the status, so other stored fields of the booster stay as they were.
        new PreparedSave(_player.Save)
            .Edit<BoosterMemento>($"booster_{booster.ToLowerInvariant()}", record => record.CurrentStatus = BoosterStatus.Available);
        _player.Start();
        // The slot does not have to be there right after the start, and the cast below needs it.
        _player.WaitUntil(() => _player.SlotOf(booster) is not null, within: 6);
        _player.Tap(((ButtonTimeSlotView)_player.SlotOf(booster)!).Button);
    }

    /// <summary>
    /// Needs the popup to be open. It returns after the ad, when the boost has been granted.
    /// </summary>
    private void Accept()
    {
        _player.Tap(Popup.FreeButton);
        _player.WatchAd();
    }

    /// <summary>
    /// Counts played time, so time spent away does not enter the result. The limit of 25 leaves
    /// room for a whole cooldown of 20. Some callers ignore the result and use it only to wait.
    /// </summary>
    private double SecondsUntil(string booster, BoosterStatus wanted)
    {
        var (status, start) = (_player.Booster(booster).Model.CurrentStatus, _player.PlayedSeconds);
        _player.WaitUntil(() => status.Value == wanted, within: 25);
        return _player.PlayedSeconds - start;
    }
}
