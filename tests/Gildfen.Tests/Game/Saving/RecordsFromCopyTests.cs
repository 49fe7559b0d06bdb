/*
 * Starts the game several times on one temporary save folder, spoils a record or the whole file in
 * between, and checks that what is restored neither pays twice nor loses what is still owed.
 * Launch opens, plays and closes the game, while _folder and _clock carry the state from one
 * launch to the next. The helpers at the end do the damage, imitate a kill, or put the save a
 * frame ahead of its copy. One test leaves the game out and puts prepared records straight through
 * RecordsFromCopy.
 */
using Gildfen.Content;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Timing;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Boosters.Storage;
using Gildfen.Game.Cctv;
using Gildfen.Game.Economy;
using Gildfen.Game.Lawn;
using Gildfen.Game.Offline;
using Gildfen.Game.Parameters;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Quests;
using Gildfen.Game.Saving;
using Gildfen.Game.SidePanel.Views;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Quests;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Quests.Library;
using Gildfen.Modules.Quests.Pool;
using Gildfen.Modules.Quests.Trackers;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;
using Gildfen.Modules.Warehouses;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;
using Gildfen.Services.Storage;
using Gildfen.Tests.Game.Boosters;
using Gildfen.Tests.Services.Storage;
using Microsoft.Data.Sqlite;

namespace Gildfen.Tests.Game.Saving;

/// <summary>In a real save folder: what comes from the copy of the last good start pays nothing twice.</summary>
public sealed class RecordsFromCopyTests : IDisposable
{
    private const string Wallet = "player_resources";
    /// <summary>
    /// Marks the files that Kill sets aside while the game closes.
    /// </summary>
    private const string Killed = ".killed";

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Holds the time between launches. Launch hands it to the player and takes it back, so an
    /// Advance here is time with the game closed.
    /// </summary>
    private readonly ManualClock _clock = new();

    /// <summary>
    /// Each launch gets new options but the same folder, and so finds the save that the last one
    /// left.
    /// </summary>
    private PlayOptions Options => new() { DataFolder = _folder.Path };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_hour_of_play_after_the_copy_is_no_time_away_when_the_clock_or_the_whole_save_comes_from_it(bool isWholeSave)
    {
        Launch(player => player.Start());
        // The copy dates from the start of this launch, so the hour played here is missing from
        // it. Taken at its word, the old time would make that hour look like time away.
        Launch(player =>
        {
            player.Start();
            player.Clock.Advance(TimeSpan.FromHours(1));
            // Lets the game run on for a while at the new time before it closes.
            player.Wait(5);
        });

        if (isWholeSave)
            CutShort(_folder["save.db"]);
        else
            Damage("TimeData");

        Launch(player =>
        {
            player.Start();
            // A cut file is replaced as a whole and names no single record; a damaged record is
            // named while the file itself needs no recovery.
            Assert.Equal(isWholeSave ? SaveRecovery.FromCopy : SaveRecovery.None, player.Save.Status.Recovery);
            Assert.Equal(isWholeSave ? [] : new[] { "TimeData" }, player.Save.Status.RestoredRecords);
            Assert.False(player.IsOfferedOfflineIncome);
        });

        // The time away after that is paid as ever.
        _clock.Advance(TimeSpan.FromMinutes(10));
        Launch(player =>
        {
            player.Start();
            Assert.True(player.IsOfferedOfflineIncome);
        });
    }

    [Fact]
    public void A_crane_record_from_a_copy_taken_while_it_unloaded_does_not_bring_its_load_again()
    {
        var brought = 0.0;
        Launch(player =>
        {
            // The save sets up a bought workshop, raw goods in store and a crane that is ready to
            // be offered, so that the crane can be called soon after the start.
            new PreparedSave(player.Save).Workshop("Card").Stock(PreparedSave.RawStore, "resources/plastic", 20)
                .Edit<BoosterMemento>("booster_crane", record => record.CurrentStatus = BoosterStatus.Available);
            player.Start();
            // The tap on the slot opens the popup, its button starts the advertisement, and
            // watching that sends the crane. The launch ends while the boost is on.
            player.WaitUntil(() => player.SlotOf("Crane") is not null, within: 6);
            player.Tap(((ButtonTimeSlotView)player.SlotOf("Crane")!).Button);
            player.Tap(player.Shown<BoosterPopupLayout>().Single().FreeButton);
            player.WatchAd();
        });

        // The copy of this start holds the crane in mid-air.
        Launch(player =>
        {
            player.Start();
            Assert.Equal(BoosterStatus.Boost, player.StatusOf("Crane"));
            player.WaitUntil(() => player.StatusOf("Crane") == BoosterStatus.Cooldown, within: 25);
            // The store is counted after the crane has unloaded; this is the amount that must not
            // grow again.
            brought = RawGoods(player);
        });

        Damage("booster_crane");
        Launch(player =>
        {
            player.Start();
            // Ten seconds would let a repeated delivery show, and they stay within the 20 seconds
            // of cooldown that Launch sets.
            player.Wait(10);
            Assert.Equal(["booster_crane"], player.Save.Status.RestoredRecords);
            // The copy had the crane in its boost. It must come back in cooldown, with the store
            // as it was.
            Assert.Equal((BoosterStatus.Cooldown, brought), (player.StatusOf("Crane"), RawGoods(player)));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quest_record_from_the_copy_pays_its_reward_once_and_keeps_one_not_yet_taken(bool isTakenSince)
    {
        const string bills = "quest/rel/warehouse_global_output/resources/fake_benjis/50";
        var reward = 0.0;
        Launch(player =>
        {
            player.Start();
            // Seven loads of 8 make 56 and complete the quest, though each is taken off again at
            // once.
            for (var load = 0; load < 7; load++)
            {
                Shelves(player).AddToWarehouse(ResourceIDs.Fake_Benjis, 8);
                Shelves(player).SubtractFromWarehouse(ResourceIDs.Fake_Benjis, 8);
            }
        });

        // The copy of this start holds the quest completed, its reward not yet taken.
        Launch(player =>
        {
            player.Start();
            var quest = Quest(player, bills)!;
            Assert.Equal(QuestState.Completed, quest.Controller.State);
            reward = quest.Config.Metadata.RewardData.Items[0].Value;
            player.Wait(1);
            // The copy has to be written before the reward is taken. Otherwise it could hold the
            // quest as handed in, and the case under test would not arise.
            Assert.True(((SqlitePreferences)player.Save).Flush());
            Assert.Equal(State(QuestState.Completed), player.Save.GetLastGood(bills));
            if (isTakenSince)
                Assert.Equal(reward, player.EarnedAt("quest", quest.Controller.TakeReward));
        });

        Damage(bills);
        Launch(player =>
        {
            player.Start();
            Assert.Equal([bills], player.Save.Status.RestoredRecords);
            var quest = Quest(player, bills);
            // A reward taken since has passed the quest's place to another, so the quest must not
            // come back. One not taken must still be in the pool.
            Assert.Equal(!isTakenSince, quest is not null);
            // With the quest gone the call does nothing and earns 0.
            Assert.Equal(isTakenSince ? 0 : reward, player.EarnedAt("quest", () => quest?.Controller.TakeReward()));
        });

        // A place in the pool can be empty, hence the null check. The quest may be missing too,
        // which gives null.
        static PooledQuest? Quest(Player player, string key) =>
            player.Resolve<ActiveQuestsPool>().Quests.SingleOrDefault(each => each?.KeyHolder.Key == key);

        static IWarehouseService Shelves(Player player) =>
            player.Resolve<WarehouseDictionary>().GetItem(new KeyHolder(FinalWarehouseService.WarehouseKey)).WarehouseService;
    }

    /// <summary>
    /// Three kinds of damage: a record that parses but holds nothing, text that does not parse, and
    /// a row that is gone.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("\0garbage{")]
    [InlineData(null)]
    public void A_wallet_damaged_after_a_kill_right_after_a_collect_keeps_the_cash_and_pays_the_offer_once(string? damage)
    {
        var collected = 0.0;
        Launch(player => player.Start());
        _clock.Advance(TimeSpan.FromHours(2));
        Launch(player =>
        {
            player.Start();
            Assert.True(player.IsOfferedOfflineIncome);
            // What came before is written first, so that the collect is what Kill finds waiting to
            // be written.
            Flush(player);
            player.CollectOfflineIncome();
            collected = player.Cash;
            Kill(player);
        });

        // Puts the save one frame ahead of its copy, which is why the copy is found out of step
        // below.
        WriteAFrame();
        DamageOnDisk(Wallet, damage);
        Launch(player =>
        {
            player.Start();
            Assert.Equal([Wallet], player.Save.Status.RestoredRecords);
            Assert.False(player.Save.IsLastGoodInStep);
            // The wallet comes from the copy, so the collected cash must already be in it. The
            // range leaves room for up to 1 more after the start.
            Assert.InRange(player.Cash, collected, collected + 1);
            Assert.False(player.IsOfferedOfflineIncome);
        });
    }

    [Fact]
    public void A_wallet_damaged_after_a_kill_right_after_upgrades_keeps_them_paid_for()
    {
        var (left, levels) = (0.0, Array.Empty<int>());
        Launch(player =>
        {
            new PreparedSave(player.Save).Workshop("Print").Cash(10_000);
            player.Start();
            var windows = player.Resolve<CommonUIService>();
            windows.OnRaycastHit(player.Find<ProductionTrigger>(each => each.ProductionConfig.AssetName == "Print1").GameObject);
            player.Wait(0.3);
            var upgrade = player.Resolve<ContainerHighlighterObjects>().Get("upgrade_3").Object.Get<ButtonWithResource>();
            // As with the collect, everything earlier is written before the taps whose payment is
            // tested.
            Flush(player);
            for (var tap = 0; tap < 3; tap++)
                player.Tap(upgrade);
            (left, levels) = (player.Cash, Levels(player));
            // Makes sure that the taps bought something; otherwise the comparison after the damage
            // would show nothing.
            Assert.True(left < 10_000);
            Kill(player);
        });

        WriteAFrame();
        DamageOnDisk(Wallet, "{}");
        Launch(player =>
        {
            player.Start();
            Assert.Equal([Wallet], player.Save.Status.RestoredRecords);
            // The levels are read from a save that was not harmed and the cash from the copy. The
            // two must agree: no upgrade lost, and no price given back.
            Assert.Equal(levels, Levels(player));
            Assert.InRange(player.Cash, left, left + 1);
        });

        // The levels of the workshop that Print1 belongs to, as a new array that outlives the
        // player it was read from.
        static int[] Levels(Player player) => [.. player.Find<ProductionTrigger>(each => each.ProductionConfig.AssetName == "Print1")
            .ProductionModel.WorkshopModel.AttributesList.Select(each => each.GetLevel())];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_uncollected_offer_whose_record_is_damaged_is_still_owed_when_the_copy_is_in_step(bool isInStep)
    {
        Launch(player => player.Start());
        _clock.Advance(TimeSpan.FromHours(2));
        // The offer is made but left uncollected, so the record of what is owed stays in the save
        // when the game closes.
        Launch(player =>
        {
            player.Start();
            Assert.True(player.IsOfferedOfflineIncome);
        });

        // A kill between a write and the copy leaves the copy a frame behind.
        if (!isInStep)
            WriteAFrame();
        // JSON that breaks off after the name, so the record cannot be read and has to come from
        // the copy.
        DamageOnDisk(UncollectedOfflineData.Key, "{\"Seconds\":");
        Launch(player =>
        {
            player.Start();
            Assert.Equal([UncollectedOfflineData.Key], player.Save.Status.RestoredRecords);
            Assert.Equal(isInStep, player.Save.IsLastGoodInStep);
            // A copy in step shows that nothing was collected since, so the offer stands. A copy
            // that is behind cannot show it, and the offer is dropped so that it is not paid
            // twice.
            Assert.Equal(isInStep, player.IsOfferedOfflineIncome);
            Assert.Equal(isInStep, player.EarnedAt("offline", () => player.CollectOfflineIncome()) > 0);
        });

        // Collected, it is never paid again, whatever becomes of its record.
        DamageOnDisk(UncollectedOfflineData.Key, "{}");
        Launch(player =>
        {
            player.Start();
            // With the copy in step the last check is the strict one: even a copy that is believed
            // must say that nothing is owed.
            Assert.True(player.Save.IsLastGoodInStep);
            Assert.False(player.IsOfferedOfflineIncome);
        });
    }

    [Fact]
    public void A_deleted_save_goes_on_from_its_copy_as_a_whole_and_says_so()
    {
        Launch(player => player.Start());
        _clock.Advance(TimeSpan.FromHours(2));
        Launch(player =>
        {
            // Written before the start, so that the copy of this start holds the cash as well.
            new PreparedSave(player.Save).Cash(5_000);
            player.Start();
            Assert.True(player.IsOfferedOfflineIncome);
        });

        File.Delete(_folder["save.db"]);
        Launch(player =>
        {
            player.Start();
            Assert.Equal((SaveRecovery.FromCopy, true), (player.Save.Status.Recovery, player.Save.Status.IsSaveMissing));
            // The copy takes the place of the save as a whole, so no single record is listed and
            // none has to be settled against newer ones. That is why the offer still stands.
            Assert.Empty(player.Save.Status.RestoredRecords);
            Assert.True(player.IsOfferedOfflineIncome);
            Assert.InRange(player.Cash, 5_000, 6_000);
            // The text must speak of a missing save, and the player must really see it on the
            // screen.
            var notice = SaveNotices.Recovered(player.Save)!;
            Assert.Contains("missing", notice, StringComparison.Ordinal);
            Assert.True(player.Sees(notice));
        });
    }

    [Fact]
    public void Each_record_from_the_copy_ends_what_it_had_under_way_and_waits_again_from_now()
    {
        var clock = new ManualClock();
        // Past is an hour before now. A settled wait that reads now begins again, and one that
        // reads past is kept as it was.
        var (now, past) = (new Time(clock.GetUtcNow().UtcDateTime).Value, new Time(clock.GetUtcNow().UtcDateTime.AddHours(-1)).Value);
        // A wait that began at the Unix epoch is long over. It is what a long boost becomes when
        // the copy has no start for it.
        var over = new Time(DateTime.UnixEpoch).Value;
        // Plays the part of the save whose other records are sound: a copied record is judged
        // against what stands here.
        var save = new MemoryPreferences();
        // The coffee has a long boost under way, which is why its record is settled to another
        // status than those of the crane and the VIP.
        save.SetString("booster_coffee/timers/long-boost", $$$"""{"TimeStart":{"Value":"{{{past}}}"}}""");

        // Two quests hold their slots as begun, and a third as one that stood at its goal when it was given.
        var assets = new AssetProvider(GameContent.Load());
        var quests = QuestSystemInstaller.FindLibrary(assets).QuestConfigs;
        var (begun, handedIn, atGoal) = (quests.Take(2).ToList(), quests[5], quests[6]);
        begun.ForEach(quest => save.SetString(quest.Metadata.Key, State(QuestState.Active)));
        save.SetString(handedIn.Metadata.Key, State(QuestState.Done));
        // The quest handed in has both a state and a tracker at its goal. The one called atGoal
        // has the tracker alone, with no state of its own.
        foreach (var reached in new[] { handedIn, atGoal })
            save.SetString(reached.TrackerKey, $$$"""{"CurrentValue":{{{reached.TargetValue}}}}""");
        var lawn = quests.OfType<AchievementTrackingQuestConfig>()
            .First(quest => quest.UpdateMethod == ProgressUpdateMethod.SetCurrentValue);
        // The tracker has seen 5 less than the target. A copied counter of 3 is raised to that
        // figure, while a copied 40 is left alone.
        var (counter, seen) = (lawn.AchievementSlotKey, lawn.TargetValue - 5);
        save.SetString(lawn.TrackerKey, $$$"""{"CurrentValue":{{{seen}}}}""");
        (string Key, string Copied, string Settled)[] alone =
        [
            ("booster_crane", """{"CurrentStatus":3}""", """{"CurrentStatus":0,"BoostWait":{"TimeStart":{"Value":""}}}"""),
            ("booster_vip", """{"CurrentStatus":2}""", """{"CurrentStatus":0,"BoostWait":{"TimeStart":{"Value":""}}}"""),
            ("booster_coffee", """{"CurrentStatus":2}""", """{"CurrentStatus":3,"BoostWait":{"TimeStart":{"Value":""}}}"""),
            ("booster_vip/timers/cooldown", $$$"""{"TimeStart":{"Value":"{{{past}}}"}}""", $$$"""{"TimeStart":{"Value":"{{{now}}}"}}"""),
            ("booster_vip/timers/cooldown", """{"TimeStart":{"Value":""}}""", $$$"""{"TimeStart":{"Value":"{{{now}}}"}}"""),
            ("booster_coffee/timers/long-boost", """{"TimeStart":{"Value":""}}""", $$$"""{"TimeStart":{"Value":"{{{over}}}"}}"""),
            ("booster_coffee/timers/long-boost", $$$"""{"TimeStart":{"Value":"{{{past}}}"}}""", $$$"""{"TimeStart":{"Value":"{{{past}}}"}}"""),
            ("booster_crane/reward", """{"Goods":[{"Value":9,"Id":"resources/plastic"}]}""", """{"Goods":[]}"""),
            ("cctv", $$$"""{"StartTime":{"Value":"{{{past}}}"},"Duration":9000,"ActivePointsCount":4,"RewardTime":{"Value":""},"BoostMode":true}""",
                $$$"""{"StartTime":{"Value":"{{{past}}}"},"Duration":9000,"ActivePointsCount":0,"RewardTime":{"Value":"{{{now}}}"},"BoostMode":true}"""),
            ("fields/rows", $$$"""{"MownAt":[{"Value":""},{"Value":"{{{past}}}"}]}""", $$$"""{"MownAt":[{"Value":"{{{now}}}"},{"Value":"{{{now}}}"}]}"""),
            ("/warehouse_cut_1_OnBoard", Stock(3), Stock(0)),
            ("/warehouse_cut_1_Reserved", Stock(3), Stock(0)),
            ("warehouse_cut_1", Stock(3), Stock(3)),
            ("GlobalParameters", Parameters("7", "2"), Parameters("0", "1")),
            ("offline/uncollected", """{"Seconds":7200}""", """{"Seconds":0}"""),

            // Its slot is free without it: its reward is still to be taken.
            (begun[0].Metadata.Key, State(QuestState.Completed), State(QuestState.Completed)),

            // The others fill the pool without it: it was handed in.
            (quests[2].Metadata.Key, State(QuestState.Completed), State(QuestState.Done)),
            (handedIn.Metadata.Key, State(QuestState.Active), State(QuestState.Done)),

            // Its goal is not reached, so nothing can have been taken.
            (quests[3].Metadata.Key, State(QuestState.Active), State(QuestState.Active)),

            // A counter is raised to what the tracker that follows it saw.
            ("AchievementsContainer", Counter(counter, 3), Counter(counter, seen)),
            ("AchievementsContainer", Counter(counter, 40), Counter(counter, 40)),
        ];
        (string Key, string Copied, string Settled)[] withTheWholeSave =
        [
            ("TimeData", $$$"""{"_dateTimes":{"m_keys":["LastCloseTime","CurrentTime"],"m_values":["{{{past}}}","{{{past}}}"]}}""",
                $$$"""{"_dateTimes":{"m_keys":["LastCloseTime"],"m_values":["{{{past}}}"]}}"""),
        ];

        var (saver, table) = (new JsonDataSaver(save, new MemoryLog()), new RecordsFromCopy(clock, assets, save));
        // These rows are restored one by one, with the rest of the save newer, so what was under
        // way is ended or begun again. The key is compared along with the text to show in a
        // failure which row it was.
        foreach (var (key, copied, settled) in alone.Concat(withTheWholeSave))
            Assert.Equal((key, settled), (key, Settle(key, copied, isAlone: true)));
        // The time record is settled in both cases: it loses CurrentTime and keeps LastCloseTime,
        // so play after the copy does not count as time away.
        foreach (var (key, copied, settled) in withTheWholeSave)
            Assert.Equal((key, settled), (key, Settle(key, copied, isAlone: false)));
        // When the whole save comes from the copy its records agree with one another, so these
        // must stay exactly as copied.
        foreach (var (key, copied, _) in alone)
            Assert.Equal((key, copied), (key, Settle(key, copied, isAlone: false)));

        // Loads the text as the record type that belongs to the key, has the table settle it, and
        // returns the record as JSON. If the table reports no change the text comes back
        // untouched, which is how rows with the same text on both sides pass.
        string Settle(string key, string text, bool isAlone)
        {
            // A spare key, so that the record under test does not write over the prepared ones.
            save.SetString("read", text);
            // The order matters. Whole keys come first, and quests before warehouses, because a
            // quest key such as quest/rel/warehouse_global_output also contains the word
            // warehouse. What is left is read as a booster.
            Data record = key switch
            {
                "TimeData" => saver.LoadData<TimeData>("read")!,
                "offline/uncollected" => saver.LoadData<UncollectedOfflineData>("read")!,
                "cctv" => saver.LoadData<CCTVData>("read")!,
                "fields/rows" => saver.LoadData<RowsData>("read")!,
                "GlobalParameters" => saver.LoadData<GlobalParametersData>("read")!,
                "booster_crane/reward" => saver.LoadData<CraneRewardData>("read")!,
                "AchievementsContainer" => saver.LoadData<AchievementsContainerMemento>("read")!,
                _ when key.StartsWith("quest/", StringComparison.Ordinal) => saver.LoadData<QuestModelMemento>("read")!,
                _ when key.Contains("timers", StringComparison.Ordinal) => saver.LoadData<Wait>("read")!,
                _ when key.Contains("warehouse", StringComparison.Ordinal) => saver.LoadData<WarehouseData>("read")!,
                _ => saver.LoadData<BoosterMemento>("read")!,
            };
            return table.Settle(key, record, isAlone, saver) ? RecordJson.Write(record) : text;
        }
    }

    /// <summary>
    /// With three dollar signs, three braces enclose a value and single braces are plain JSON.
    /// </summary>
    private static string State(QuestState state) => $$$"""{"stringState":"{{{state}}}"}""";

    /// <summary>
    /// One counter under its key, in the layout of parallel lists of keys and values.
    /// </summary>
    private static string Counter(string key, double value) =>
        $$$"""{"Slots":{"m_keys":["{{{key}}}"],"m_values":[{"Value":{{{value}}}}]}}""";

    /// <summary>
    /// One slot of stock with a capacity of 30. Only the amount varies, so 3 settled to 0 differs
    /// in a single figure.
    /// </summary>
    private static string Stock(double amount) =>
        $$$"""{"Slots":[{"warehouseItemDataData":{"Value":{{{amount}}},"Id":"resources/fat_stacks"},"_capacity":30}]}""";

    /// <summary>
    /// The two lists pair types with their parameters. Tickets and speed vary and quality stays at
    /// 1: a restored 7 and 2 must be settled to 0 and 1.
    /// </summary>
    private static string Parameters(string tickets, string speed) =>
        $$$"""{"serializableParams":{"m_keys":["Int32","Double"],"m_values":[{"m_keys":["AdsTicketsGlobalParameter/Int32"],"m_values":["{{{tickets}}}"]},{"m_keys":["QualityMultiplication/Double","SpeedMultiplication/Double"],"m_values":["1","{{{speed}}}"]}]}}""";

    // Each launch opens the folder anew, as a start of the game does, on a clock that goes on from the last.
    private void Launch(Action<Player> play)
    {
        // The short booster times apply to every launch, and waits in the tests, such as the 10
        // seconds after the crane, are chosen to fit them.
        using var player = new Player(Options) { EditConfig = BoosterTests.WithTimes(cooldown: 20, availableTime: 5) };
        player.Clock.UtcNow = _clock.UtcNow;
        play(player);
        // Taken over after the play and before the player is disposed at the end of the method.
        // Kill disposes it sooner, so the clock must be readable after that and a second Dispose
        // must do no harm.
        _clock.UtcNow = player.Clock.UtcNow;
    }

    /// <summary>
    /// The sum over the slots of the global warehouse, whatever goods they hold.
    /// </summary>
    private static double RawGoods(Player player)
    {
        var store = player.Resolve<GlobalWarehouseService>().WarehouseService.WarehouseGroup.Warehouse;
        return store.ResourceConfigsSlots.Sum(store.GetValue);
    }

    /// <summary>What a kill leaves once the writer has written the last frame and taken the copy that it was asked for.</summary>
    private void Kill(Player player)
    {
        // The files are copied after this write and before the player closes, so that nothing
        // written on closing gets into what is left behind.
        Flush(player);
        foreach (var file in Directory.GetFiles(_folder.Path, "save*"))
            File.Copy(file, file + Killed);
        player.Dispose();
        // The pattern matches the set-aside files too, as in save.db.killed, so they are left out
        // by their ending.
        foreach (var file in Directory.GetFiles(_folder.Path, "save*").Where(each => !each.EndsWith(Killed, StringComparison.Ordinal)))
            File.Delete(file);
        // Dropping the last 7 characters turns save.db.killed back into save.db, ready for the
        // next launch.
        foreach (var file in Directory.GetFiles(_folder.Path, "*" + Killed))
            File.Move(file, file[..^Killed.Length]);
    }

    // The writer has written what the game has done so far, and taken any copy asked for, as it does within a moment.
    private static void Flush(Player player) => Assert.True(((SqlitePreferences)player.Save).Flush());

    // A frame that the game writes and takes no copy of.
    private void WriteAFrame()
    {
        // Opens the folder without starting a game and writes one key that has nothing to do with
        // the records under test.
        using var data = DataFolder.Open(_folder.Path);
        data.Preferences.SetInt("later", 1);
        data.Preferences.Commit();
    }

    // As the disk or another program leaves it, outside the game.
    private void DamageOnDisk(string key, string? text)
    {
        // Without pooling the connection lets go of the file when it is disposed, so the next
        // launch finds it free.
        using var connection = new SqliteConnection($"Data Source={_folder["save.db"]};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(
            text is null ? "DELETE FROM prefs WHERE key = $key" : "UPDATE prefs SET value = $text WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$text", (object?)text ?? DBNull.Value);
        // Exactly one row must change. A key that is not in the save fails here, instead of
        // letting a test pass with nothing damaged.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>
    /// Writes the bad text through the game's own storage, unlike DamageOnDisk, which goes to the
    /// database behind its back. The game must not be running on the folder.
    /// </summary>
    private void Damage(string key)
    {
        using var data = DataFolder.Open(_folder.Path);
        data.Preferences.SetString(key, "\0garbage{");
        data.Preferences.Commit();
    }

    // As a failing disk leaves it: the first half is there, the rest is gone.
    private static void CutShort(string path)
    {
        using var file = File.Open(path, FileMode.Open);
        file.SetLength(file.Length / 2);
    }
}
