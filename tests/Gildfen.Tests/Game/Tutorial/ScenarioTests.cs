/*
 * Queues small scenarios through the game's own factory and library and checks when their steps
 * run. The constructor starts the player, Queue appends a scenario behind those already waiting,
 * and steps made with Note write to _done, whose content and order show what ran. The game moves
 * on only when a test steps, waits or taps, so asserts between those calls see a fixed moment.
 * Other tests look at the overlay, the camera steps and the dialogs such scenarios put up.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Company;
using Gildfen.Game.Defects;
using Gildfen.Game.Hud;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Game.Tutorial.Steps;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Cameras;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Quests.Trackers;
using Gildfen.Modules.Reactive;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Tutorial;

/// <summary>Scenarios of the tests' own, which the game's dispatcher takes up behind the finished tutorial.</summary>
public sealed class ScenarioTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());
    private readonly List<string> _done = [];

    public ScenarioTests() => _player.Start();

    private HighlightView Overlay => _player.Resolve<HighlightView>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Spliced_steps_run_next_and_in_the_order_they_were_added()
    {
        var scenario = Queue("splice");
        // The first step puts two steps ahead of "last", and the first of those puts "inner" ahead
        // of "second". Were spliced steps added at the end instead, "last" would come first.
        scenario.Add()
            .Do(() => scenario.InsertToStart()
                .Do(() => scenario.InsertToStart().Do(Note("inner")))
                .Do(Note("second")))
            .Do(Note("last"));
        _player.Step(3);

        Assert.Equal(["inner", "second", "last"], _done);
    }

    [Fact]
    public void A_parked_scenario_holds_back_the_rest_and_is_dropped_if_it_has_become_needless()
    {
        var (trigger, skip) = (new DirectLogic(false), new DirectLogic(false));
        // The trigger is false, so this scenario waits at the head of the queue, and "behind"
        // cannot run although nothing else holds it.
        Queue("parked").AddUnitLogicTrigger(trigger).AddSkipLogic(skip).Add().Do(Note("parked"));
        Queue("behind").Add().Do(Note("behind"));
        _player.Step(10);
        Assert.Empty(_done);

        // The skip is set before the trigger, so the scenario is already needless when it is
        // released. It is dropped without a note and the next one gets its turn.
        skip.SetValue(true);
        trigger.SetValue(true);
        _player.Step(10);
        Assert.Equal(["behind"], _done);
    }

    [Fact]
    public void Counters_start_and_drop_scenarios_and_one_put_first_jumps_the_queue()
    {
        var (counters, dispatcher) = (_player.Resolve<IAchievementsChannel>(), _player.Resolve<Bootstrap>().ScriptRunner);
        Queue("started").AddAchievementTrigger("laps", 2, TrackRelativity.Relative).Add().Do(Note("started"));
        Queue("dropped").AddSkipByAchievement("falls", 1, TrackRelativity.Relative).Add().Do(Note("dropped"));
        // Made by the factory directly, because Queue would append it behind the two others.
        var urgent = _player.Resolve<ScenarioFactory>().Create("urgent");
        urgent.Add().Do(Note("urgent"));
        _player.Resolve<ForceInserterScenario>().InsertToFirst(urgent);
        counters.AddOne("laps");
        counters.AddOne("falls");
        _player.Step(10);
        // One lap of the two needed has been counted, so "started" still waits and the dispatcher
        // is not complete. The single fall was enough to drop the second scenario.
        Assert.Equal(("urgent", false), (Assert.Single(_done), dispatcher.IsCompleted));

        counters.AddOne("laps");
        _player.Step(10);
        Assert.Equal(["urgent", "started"], _done);
        Assert.True(dispatcher.IsCompleted);
    }

    [Fact]
    public void A_finger_waits_for_its_key_and_a_borrowed_key_goes_back_to_its_owner()
    {
        var registry = _player.Resolve<ContainerHighlighterObjects>();
        var (phone, garden) = ((FocusObject)registry.Get(FocusKeys.Phone), registry.Get(FocusKeys.Plantation));
        // Nothing is registered under this key yet, so the step waits with the overlay off instead
        // of failing. Registering the phone under it opens the hole at once, without another step
        // of the game.
        Queue("late").Add().ActionFocusFinger("late");
        _player.Step(5);
        Assert.False(Overlay.IsLive);
        phone.SetKey("late");
        phone.AddSelfToContainer();
        Assert.NotNull(Overlay.HoleOnScreen);

        // The phone now takes a key the garden already holds. The registry returns the newcomer
        // while it is there, and the garden again after it leaves, so the earlier owner must not
        // be forgotten.
        phone.SetKey(FocusKeys.Plantation);
        phone.AddSelfToContainer();
        Assert.Same(phone, registry.Get(FocusKeys.Plantation));
        phone.RemoveSelfFromContainer();
        Assert.Same(garden, registry.Get(FocusKeys.Plantation));
    }

    [Fact]
    public void A_delayed_text_grows_by_a_character_at_a_time()
    {
        var label = _player.Resolve<InputNameView>().InputText.Label;
        label.WriteWithDelay("abc", 1);
        // Characters appear after 1, 2 and 3 s. At 2.5 s two are out, and at 4.5 s the text is
        // whole. Both checks keep clear of the moments when a character is added.
        _player.Wait(2.5);
        Assert.Equal("ab", label.Text);
        _player.Wait(2);
        Assert.Equal("abc", label.Text);
    }

    [Fact]
    public void After_a_restart_only_a_scenario_that_passed_no_checkpoint_comes_again()
    {
        // A condition that stays false keeps a scenario unfinished, so that the restart interrupts
        // it.
        var never = new ActionValue<bool>(false);
        Queue("passed").Add().Backup().Do(Note("after the checkpoint")).WaitCondition(never);
        _player.Step(3);
        _player.Restart();
        // The scenarios have to be queued again after a restart. This one has the name of the one
        // that passed its Backup, so it counts as done and "again" is not noted.
        Queue("passed").Add().Do(Note("again"));
        Queue("cut").Add().Do(Note("cut")).WaitCondition(never);
        _player.Step(5);
        _player.Restart();
        Queue("cut").Add().Do(Note("cut"));
        _player.Step(5);

        // "cut" had no checkpoint before the second restart, so it runs from its beginning again
        // and is noted twice.
        Assert.Equal(["after the checkpoint", "cut", "cut"], _done);
    }

    [Fact]
    public void The_overlay_takes_every_tap_but_those_in_its_hole_and_a_condition_needs_a_tap_after_it()
    {
        var hud = _player.Find<MainWindowLayout>();
        var condition = new DirectLogic(false);
        Queue("finger").Add().ActionFocusFinger(FocusKeys.Phone, condition).Do(Note("tapped"));
        _player.Wait(1);
        // The phone lies in the hole and can be tapped, while the other button is covered by the
        // overlay.
        Assert.Equal((true, false), (_player.CanTap(hud.ButtonPhone), _player.CanTap(hud.ButtonCCTV)));
        Assert.False(_player.Resolve<CameraService>().Enabled);

        // The condition coming true does not finish the step by itself. The tap below must come
        // after it.
        condition.SetValue(true);
        _player.Wait(1);
        Assert.Empty(_done);
        _player.Tap(hud.ButtonPhone);
        Assert.Equal(["tapped"], _done);
        Assert.False(Overlay.IsLive);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(2560, 1440)]
    public void The_hole_over_a_button_in_the_world_fits_it_in_any_window(int width, int height)
    {
        // The constructor has already started a game, so it is quit before the save is changed and
        // started again to load the machine.
        _player.Quit();
        new PreparedSave(_player.Save).Machine("Cut1").Feed("Cut1", 1);
        _player.Start();
        var machine = _player.Find<ProductionTrigger>(each => each.ProductionConfig.AssetName == "Cut1").ProductionModel;
        // The breakdown comes with the machine's next cycle, for which the save has fed it one
        // unit.
        machine.DefectController.ForceCrushNextCycle();
        _player.WaitUntil(() => machine.DefectController.IsDefected, within: 15);
        Queue("repair").Add().ActionFocusCamera(machine.GetKey()).ActionFocusFinger(FocusKeys.RepairCutter).Do(Note("tapped"));
        _player.Wait(3);
        // Resizing after the finger is up makes the hole follow the button into the new window,
        // instead of being placed there from the start.
        _player.Resize(width, height);

        var button = _player.Shown<WorldDefectUiLayout>().Single().WorldButton.GetRect().ScreenRect;
        var hole = Overlay.HoleOnScreen!.Value;
        Assert.InRange(Vector2.Distance(hole.Center, button.Center), 0, 1);
        // A button 100 pixels wide allows a hole from 95 to 125, so it may be a little larger than
        // the button but hardly smaller.
        Assert.InRange(hole.Width / button.Width, 0.95, 1.25);
        Assert.InRange(hole.Height / button.Height, 0.95, 1.25);

        // So near its edge that the button, pressed in, draws back from the pointer.
        _player.TapAt(button.Center + button.Size * new Vector2(0.47f, 0), holdSeconds: 0.2);
        Assert.Equal(["tapped"], _done);
    }

    [Fact]
    public void A_follow_lasts_its_seconds_of_game_time()
    {
        // At double speed the 12 s of game time pass in 6 s of waiting. After 5.8 s the game has
        // run 11.6 s and the follow still holds, and after 6.3 s it has run 12.6 s and is over.
        _player.Engine.Time.TimeScale = 2;
        Queue("follow").Add().ActionFocusCameraFollow(FocusKeys.Plantation, time: 12).Do(Note("followed"));
        _player.Wait(5.8);
        Assert.True(Overlay.IsLive && _done.Count == 0);
        _player.Wait(0.5);
        Assert.True(!Overlay.IsLive && _done.Count == 1);
    }

    /// <summary>
    /// The first key is not registered at all. The second one is, but belongs to an element of the
    /// interface, which has no place in the world.
    /// </summary>
    [Theory]
    [InlineData("nowhere", "Focusable object with key: nowhere not found")]
    [InlineData(FocusKeys.Phone, "The camera cannot follow the UI element 'main_ui_order'.")]
    public void A_camera_step_needs_an_object_in_the_world(string key, string message)
    {
        Queue("lost").Add().ActionFocusCamera(key);

        // The player wraps what the game throws during a step, so the message to compare is that
        // of the inner exception.
        Assert.Equal(message, Assert.Throws<PlayException>(() => _player.Step(3)).InnerException!.Message);
    }

    [Fact]
    public void A_tap_finishes_the_typing_first_and_only_the_next_one_advances()
    {
        Queue("dialog").Add().ActionDialog(new DialogBuildConfig("order_complete", Characters.Girl)).Do(Note("closed"));
        _player.Wait(0.5);
        var dialog = _player.Shown<DialogView>().Single();
        Assert.Equal([false, true], dialog.Characters.Select(each => each.ActiveSelf));
        List<(bool IsWhole, int Closed)> seen = [];
        for (var taps = 0; taps < 4; taps++)
        {
            _player.TapAt(_player.ScreenCenter);
            seen.Add((dialog.DownIcon.ActiveSelf, _done.Count));
        }

        // The dialog has two lines, and the icon shows when a line is whole. The taps complete the
        // first line, begin the second, complete it, and close the dialog, which lets the noted
        // step run.
        Assert.Equal([(true, 0), (false, 0), (true, 0), (true, 1)], seen);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void A_click_made_while_a_slow_frame_finished_the_line_only_shows_it()
    {
        Queue("dialog").Add().ActionDialog(new DialogBuildConfig("order_complete", Characters.Girl));
        _player.WaitUntil(() => _player.Shown<DialogView>().Any(), within: 1);
        var dialog = _player.Shown<DialogView>().Single();
        // Waits until the line is well under way but not finished, so that one long frame can
        // complete it.
        _player.WaitUntil(() => dialog.DialogText.PlainText.Length > 40, within: 3);

        // The press is made during a frame long enough to finish the line, and the game takes it only in the next one.
        Assert.False(dialog.DownIcon.ActiveSelf);
        _player.Engine.Step(0.25f);
        var line = dialog.DialogText.PlainText;
        Assert.True(dialog.DownIcon.ActiveSelf);
        // The line is whole by now, yet a tap this soon after must not advance, or the player
        // would miss text that has just appeared.
        _player.TapAt(_player.ScreenCenter);
        Assert.Equal(line, dialog.DialogText.PlainText);

        // After half a second the line has been in view long enough, and the same tap moves on to
        // the next one.
        _player.Wait(0.5);
        _player.TapAt(_player.ScreenCenter);
        Assert.NotEqual(line, dialog.DialogText.PlainText);
    }

    [Fact]
    public void A_dialog_beside_a_finger_gives_way_to_it_and_goes_with_the_tap()
    {
        _player.Resize(540, 960);
        Queue("both").Add().ActionFocusFingerAndDialog(FocusKeys.Phone, new DialogBuildConfig("goodbye"));
        _player.Wait(1);
        var dialog = _player.Shown<DialogView>().Single();
        // In this narrow window the dialog's box has to leave the hole free, so that the button
        // stays visible.
        Assert.False(dialog.BoxButton.RectTransform.ScreenRect.Overlaps(Overlay.HoleOnScreen!.Value));

        _player.Tap(_player.Find<MainWindowLayout>().ButtonPhone);
        Assert.True(dialog.IsDestroyed);
    }

    /// <summary>
    /// Returns an action and notes nothing until a scenario runs it.
    /// </summary>
    private Action Note(string what) => () => _done.Add(what);

    /// <summary>
    /// The name becomes part of the scenario's key, so a test that queues the same name after a
    /// restart refers to the same stored progress.
    /// </summary>
    private Scenario Queue(string name)
    {
        var scenario = _player.Resolve<ScenarioFactory>().Create(ScenarioBlockBase.KeyPrefix + name);
        _player.Resolve<ScenarioLibrary>().Append(scenario);
        return scenario;
    }
}
