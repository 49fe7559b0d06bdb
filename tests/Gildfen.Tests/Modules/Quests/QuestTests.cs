/*
 * Checks counters, trackers, the pool of active quests and their rewards against one store, _save,
 * that outlives each game. Launch ends the running game and starts another on the same store, so a
 * second Launch in a test stands for a restart and shows what was kept. Counters feed the
 * trackers, a tracker at its goal completes its quest, and the reward is paid to this class, which
 * counts the payments in _rewards. The properties resolve from the current game, so they need a
 * Launch first and answer for the new game after the next.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Seams;
using Gildfen.Game.Quests;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Quests;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Quests.Events;
using Gildfen.Modules.Quests.Library;
using Gildfen.Modules.Quests.Pool;
using Gildfen.Modules.Quests.Rewards;
using Gildfen.Modules.Quests.Trackables;
using Gildfen.Modules.Quests.Trackers;
using static Gildfen.Modules.Quests.Trackers.ProgressUpdateMethod;
using static Gildfen.Modules.Quests.Trackers.TrackRelativity;

namespace Gildfen.Tests.Modules.Quests;

public sealed class QuestTests : IRewardReceiver, IDisposable
{
    /// <summary>
    /// Names the achievement slot and also the entry under which a tracker saves its progress. The
    /// two are stored apart: the count inside "AchievementsContainer", the progress under this key.
    /// </summary>
    private const string Counter = "bushes";

    private readonly MemoryPreferences _save = new();
    private TestEngine? _test;
    private int _rewards;

    private IAchievementsChannel Counters => _test!.Container.Resolve<IAchievementsChannel>();
    private ActiveQuestsPool Pool => _test!.Container.Resolve<ActiveQuestsPool>();
    /// <summary>
    /// Looked up anew on each use. Once a reward frees the slot this can be another quest, so a
    /// test that follows one quest keeps a reference to it.
    /// </summary>
    private IQuestController First => Pool.Quests[0]!.Controller;
    /// <summary>
    /// Gives one letter for each slot in order and "-" for an empty one: "ab-" means that the third
    /// slot is free.
    /// </summary>
    private string PooledKeys => string.Concat(Pool.Quests.Select(quest => quest?.KeyHolder.Key ?? "-"));

    void IRewardReceiver.TakeReward(IReadOnlyList<RewardItem> items) => _rewards++;

    public void Dispose() => _test?.Dispose();

    [Fact]
    public void Counters_are_made_on_first_use_and_outlive_the_game()
    {
        Launch();
        var heard = new List<double>();
        Counters.Subscribe(Counter, heard.Add);
        Assert.Empty(_save.Keys);
        Counters.AddValue(Counter, 2);
        Counters.SetValue(Counter, 2);
        Counters.SubtractValue(Counter, 5);
        // Listeners get the new value and not the change. Setting 2 again is still announced, and
        // a counter may fall below zero.
        Assert.Equal([2, 2, -3], heard);
        // This leaves -3 + 7 = 4 in the store, so one more after the restart makes 5; a count that
        // was lost would make 1.
        Counters.AddValue(Counter, 7);

        Launch();
        Counters.AddOne(Counter);
        Assert.Equal("""{"Slots":{"m_keys":["bushes"],"m_values":[{"Value":5}]}}""", _save.GetString("AchievementsContainer"));
    }

    [Theory]
    [InlineData("-7", 0)]
    [InlineData("-1e300", 0)]
    [InlineData("2.5", 2.5)]
    public void A_stored_count_below_zero_is_read_as_zero_and_stored_so_as_play_only_counts_up(string stored, double read)
    {
        _save.SetString("AchievementsContainer", $$$"""{"Slots":{"m_keys":["{{{Counter}}}","other"],"m_values":[{"Value":{{{stored}}}},{"Value":3}]}}""");
        _save.SetString(Counter, $$$"""{"CurrentValue":{{{stored}}}}""");
        Launch();
        var tracker = Track(10, IncrementValue);

        Assert.Equal((read, 3, read), (Counters.GetValue(Counter), Counters.GetValue("other"), tracker.Progress.CurrentValue));
        // Loading alone has to write the corrected value back, since no counter is changed here,
        // and the neighbouring 3 must stay untouched.
        Assert.Equal($$$"""{"Slots":{"m_keys":["{{{Counter}}}","other"],"m_values":[{"Value":{{{read}}}},{"Value":3}]}}""", _save.GetString("AchievementsContainer"));
    }

    /// <summary>
    /// The values 3, 2 and 7 are changes of +3, -1 and +5. Incrementing adds only the rises, 3 + 5
    /// = 8, while setting takes the last value, 7. With a goal of 3 the first value reaches it and
    /// the later ones no longer count.
    /// </summary>
    [Theory]
    [InlineData(IncrementValue, 10, 8)]
    [InlineData(IncrementValue, -10, 1)]
    [InlineData(SetCurrentValue, 10, 7)]
    [InlineData(SetCurrentValue, 3, 3)]
    public void A_tracker_counts_by_its_method_until_the_goal(ProgressUpdateMethod method, double target, double progress)
    {
        Launch();
        var tracker = Track(target, method);
        tracker.StartTracking();
        Array.ForEach([3d, 2, 7], value => Counters.SetValue(Counter, value));

        Assert.Equal(progress, tracker.Progress.CurrentValue);
        Assert.Equal($$"""{"CurrentValue":{{progress}}}""", _save.GetString(Counter));
    }

    [Fact]
    public void A_tracker_started_twice_raises_its_goal_once_and_once_again_after_a_restart()
    {
        var goals = 0;
        for (var launch = 1; launch <= 2; launch++)
        {
            Launch();
            // The handler is added through one call of Track and tracking is started through
            // another, so the provider has to answer equal requests with the same tracker.
            Track(2).OnGoal += () => goals++;
            Track(2).StartTracking();
            // Nothing is added in the second launch: the saved progress of 2 is already at the
            // goal, so starting the tracker is enough to raise it.
            if (launch == 1)
            {
                Track(2).StartTracking();
                Counters.AddValue(Counter, 2);
            }

            Assert.Equal((launch, 2), (goals, Track(2).Progress.CurrentValue));
        }
    }

    [Fact]
    public void Restarting_adds_nothing_to_a_quest()
    {
        // Absolute tracking reads the counter's whole value. Were the 6 added again to the stored
        // progress at a restart, it would pass the goal of 10 and complete the quest.
        Launch(Quest("a", relativity: Absolute));
        Counters.AddValue(Counter, 6);
        Launch(Quest("a", relativity: Absolute));
        Launch(Quest("a", relativity: Absolute));
        Counters.AddOne(Counter);

        Assert.Equal((QuestState.Active, 7), (First.State, First.Progress.CurrentValue));
    }

    /// <summary>
    /// In the fourth case b and d have begun and come first; the last slot then goes to c, because
    /// a shares the category of b. A category repeats only when no other is left, as in "ab-". A
    /// stored "1" must not pass for a begun quest, or b would stand before a.
    /// </summary>
    [Theory]
    [InlineData("", "", "---")]
    [InlineData("red red", "", "ab-")]
    [InlineData("red red green blue white", "", "acd")]
    [InlineData("red red green blue white", "Pending Completed Pending Active", "bdc")]
    [InlineData("red red green", "Done Pending Done", "b--")]
    [InlineData("red green", "Pending 1", "ab-")]
    public void The_pool_resumes_begun_quests_and_then_mixes_categories(string categories, string storedStates, string pooled)
    {
        // The states must be in the store before Launch, since the pool is filled from them while
        // the game starts.
        foreach (var (index, state) in storedStates.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            _save.SetString(KeyOf(index), $$"""{"stringState":"{{state}}"}""");

        Launch([.. categories.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((name, i) => Quest(KeyOf(i), name))]);

        Assert.Equal(pooled, PooledKeys);
        static string KeyOf(int index) => $"{(char)('a' + index)}";
    }

    [Fact]
    public void A_reward_is_paid_once_after_the_goal_and_frees_the_slot()
    {
        Launch(Quest("a"), Quest("b"), Quest("c"), Quest("d"));
        var quest = First;
        quest.TakeReward();
        Assert.Equal((0, """{"stringState":"Active"}"""), (_rewards, _save.GetString("a")));

        Counters.AddValue(Counter, 10);
        // Activating a quest that is already completed must not set it back to active.
        quest.Activate();
        Assert.Equal("""{"stringState":"Completed"}""", _save.GetString("a"));

        quest.TakeReward();
        quest.TakeReward();
        // The second request pays nothing. The freed slot goes to d, the only quest left waiting,
        // while b and c keep their places.
        Assert.Equal((1, """{"stringState":"Done"}""", "dbc"), (_rewards, _save.GetString("a"), PooledKeys));
    }

    [Fact]
    public void A_quest_reached_before_it_is_given_takes_one_slot_and_pays_once()
    {
        Launch();
        // The counter stands at the goal before the quest exists, so the quest completes as soon
        // as it is given and must still fill a single slot.
        Counters.AddValue(Counter, 10);
        Launch(Quest("a", relativity: Absolute));
        Assert.Equal(("a--", QuestState.Completed), (PooledKeys, First.State));

        First.TakeReward();
        // No other quest can take the place, so First still finds the paid one and the second
        // request reaches the same quest.
        First.TakeReward();
        Assert.Equal(1, _rewards);
    }

    [Fact]
    public void An_event_tracker_remembers_the_state_change_it_waited_for()
    {
        Launch(Quest("a"), Quest("b"), Quest("c"), Quest("d", target: 20));
        var channel = new QuestChannel(Pool);
        var tracker = _test!.Container.Create<EventTrackerController>(new QuestEvent("d/Completed"), channel);
        tracker.StartTracking();
        Counters.AddValue(Counter, 10);
        // The first 10 completes a, b and c, which the event does not name. This reward frees a
        // slot for d, and the next 10 brings d to its goal of 20.
        First.TakeReward();
        Assert.False(tracker.Progress.IsGoalReached);

        Counters.AddValue(Counter, 10);
        Assert.True(tracker.Progress.IsGoalReached);
        Assert.True(_save.HasKey("d/Completed/tracker"));
    }

    [Fact]
    public void A_field_followed_by_its_gap_keeps_its_highest_value()
    {
        var number = 0d;
        var field = new FieldTrackable(() => number);
        var tracker = new TrackerController(
            new TrackerModel(new AchievementTrackingData(Counter, 10, Relative), field), new DeltaProgressSetter());
        tracker.StartTracking();
        // Progress rises only by what is missing to the field's value: 3, still 3 at 2, then 4
        // more to reach 7. Adding each rise of the field instead would give 3 + 5 = 8.
        foreach (var value in (double[])[3, 2, 7, 4])
        {
            number = value;
            field.Update();
        }

        Assert.Equal(7, tracker.Progress.CurrentValue);
    }

    /// <summary>
    /// The first tag turns the text into "{b} of {b}", and the second then fills both places, so
    /// the order of the tags matters.
    /// </summary>
    [Fact]
    public void Tags_are_filled_in_one_after_another() =>
        Assert.Equal("5 of 5", new RawText { RawValue = "{a} of {b}" }.Format([new("{a}", "{b}"), new("{b}", "5")]));

    /// <summary>
    /// Quests made here share one counter, so a single AddValue moves all the active ones at once.
    /// </summary>
    private static AchievementTrackingQuestConfig Quest(
        string key, string category = "any", TrackRelativity relativity = Relative, double target = 10) => new()
        {
            AchievementSlotKey = Counter,
            TargetValue = target,
            TrackRelativity = relativity,
            UpdateMethod = IncrementValue,
            Metadata = new QuestMetadata
            {
                Key = key,
                Name = new RawText { RawValue = key },
                Description = new RawText { RawValue = key },
                Category = new QuestCategory { Name = category },
                Icon = new Sprite(key, () => ""),
                RewardData = new CurrencyRewardData { Items = [] },
            },
        };

    private ITrackerController Track(double target, ProgressUpdateMethod method = IncrementValue) =>
        _test!.Container.Resolve<ITrackerProvider>()
            .Create(new AchievementTrackingData(Counter, target, Relative) { UpdateMethod = method })!;

    private void Launch(params QuestConfig[] quests)
    {
        // The old game ends before the next one opens the same store, so the two do not write to
        // it side by side.
        _test?.Dispose();
        _test = new TestEngine(preferences: _save);
        _test.InstallStorage();
        _test.Container.BindInstance<IRewardReceiver>(this);
        _test.Container.BindInstance(new WarehouseDictionary());
        _test.Container.Install<AchievementsContainerInstaller>();

        // In a later scene, so that the creator of the first one hands rewards to this test and not to a wallet.
        _test.LoadScene();
        new QuestSystemInstaller().InstallBindings(_test.Container, new QuestLibraryConfig { QuestConfigs = quests });
        _test.Step();
    }
}
