/*
 * Plays the whole game around the machine whose asset is Cut1 and checks that its model,
 * particles, cover and buttons follow what its production model does. Start has to come first in a
 * test: it prepares the save, starts the game and sets the place that the properties read. The
 * tests then change the model or tap, let game time run through the player, and look at the view.
 * The properties look their objects up again at each read, so they follow a change of model.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Defects;
using Gildfen.Game.Production;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Game.WorldUis;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Production;

/// <summary>On the first cutter, in the real yard.</summary>
public sealed class MachineViewTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());
    private GameObject _place = null!;

    private ProductionModel Machine => _place.Get<ProductionTrigger>().ProductionModel;
    private ProductionView View => _place.GetInTree<ProductionView>();
    /// <summary>
    /// Single throws unless exactly one model is active, so this cannot be read before the machine
    /// is bought.
    /// </summary>
    private Animator Animator => View.Models.Single(model => model.ActiveSelf).Get<Animator>();

    /// <summary>
    /// With 3 seconds passed and 1 left this gives 0.75. With no cycle running it gives -1, which
    /// fails the waits for more than 0.5 and passes the wait for less than 0.5.
    /// </summary>
    private double CycleShare => Machine.Processor.TimeProcessData is { } time ? time.PassTime / (time.PassTime + time.LeftTime) : -1;

    [Fact]
    public void The_animation_keeps_step_with_every_cycle_through_a_change_of_model_and_rests_after_the_last()
    {
        Start(save => save.Machine("Cut1", speed: 4).Feed("Cut1", 3));
        for (var cycle = 0; cycle < 3; cycle++)
        {
            _player.WaitUntil(() => CycleShare > 0.5, within: 8);
            // The upgrade falls in the middle of the second cycle, so the new model has to pick
            // the animation up where the old one was. The expected model index is therefore 0, 1,
            // 1 over the three cycles.
            if (cycle == 1)
                Machine.UpgradeSpeed();
            _player.WaitUntil(() => CycleShare > 0.9, within: 8);
            Assert.Equal((Math.Min(cycle, 1), "Process"), (View.CurrentModelIndex, Animator.State.Name));
            Assert.Equal(CycleShare, Animator.NormalizedTime, tolerance: 0.02);
            // The share drops either because the next cycle has begun or, after the last unit,
            // because there is none and it reads -1.
            _player.WaitUntil(() => CycleShare < 0.5, within: 8);
            // A broken machine starts no cycle, so a breakdown at the end of this one would leave
            // the next wait to run out.
            Machine.DefectController.SetDefected(false);
        }

        _player.Step();
        Assert.Equal("Idle", Animator.State.Name);
    }

    [Fact]
    public void The_speed_up_sparkles_move_on_to_a_new_model_and_go_when_told()
    {
        Start(save => save.Machine("Cut1", speed: 4));
        // The boost is set before the upgrade, so the sparkles on Models[1] can only have been
        // carried over.
        View.SetSpeedUpBoost(true);
        Machine.UpgradeSpeed();
        Assert.True(View.Models[1].GetInTree<VFX_SpeedUpParticle>().IsLive);

        View.SetSpeedUpBoost(false);
        // The search covers the whole place, so sparkles left running on the old model would fail
        // it too.
        Assert.DoesNotContain(_place.FindAllInTree<VFX_SpeedUpParticle>(), each => each.IsLive);
    }

    [Fact]
    public void A_bought_machine_loses_its_cover_and_grows_out_of_its_crate_with_one_burst_of_sparkles()
    {
        Start(save => save.Workshop("Cut"));
        var spawnPoint = _place.Get<BuildingPlaceView>().SpawnPoint;
        // The cover is taken hold of before the purchase, because afterwards it is destroyed and
        // no longer to be found among the children.
        var cover = spawnPoint.Children.Single(child => child.GameObject.Name == "Cover").GameObject;
        Assert.DoesNotContain(View.Models, model => model.ActiveSelf);

        Machine.BuyProduction();
        // A revenue upgrade straight after the purchase must add no burst of its own: the count
        // below is still 1.
        Machine.UpgradeProduction();
        Assert.Equal(0, Animator.Transform.LocalScale.X);
        _player.Wait(1.1);
        Assert.Equal((true, 0.6f, 1), (cover.IsDestroyed, Animator.Transform.LocalScale.X, Bursts()));

        // A speed upgrade does add a burst, and it comes while the model is still growing, at 0.6
        // of its size. Growth must still end at full size, 3.4 seconds after the purchase.
        Machine.UpgradeSpeed();
        Assert.Equal(2, Bursts());
        _player.Wait(2.3);
        Assert.Equal(Vector3.One, Animator.Transform.LocalScale);

        // Counts the children of the spawn point, other than the view, that hold a particle
        // emitter.
        int Bursts() =>
            spawnPoint.Children.Count(child => child != View.Transform && child.GameObject.FindAllInTree<ParticleEmitter>().Any());
    }

    [Fact]
    public void A_tap_on_the_buy_marker_is_a_tap_on_the_machine()
    {
        Start(save => save.Workshop("Cut").Cash(100));
        var focusTaps = 0;
        _player.Resolve<ContainerHighlighterObjects>().Get(Machine.GetKey()).AddClickListener(() => focusTaps++);

        _player.FindAndTap(_place.GetInTree<WorldUiLayout>().WorldButton);
        _player.Wait(1);

        Assert.Equal((1, "Cutting room"), (focusTaps, _player.Shown<WorkshopPageView>().Single().Title.Text));
    }

    [Fact]
    public void A_broken_machine_smokes_until_four_taps_on_the_button_that_the_tutorial_points_at()
    {
        Start(save => save.Machine("Cut1"));
        var (layout, smoke) = (_place.GetInTree<WorldDefectUiLayout>(), View.ContainerEffect.DefectParticles);
        var mendedAtTap = new List<bool>();
        // The listener notes whether the machine is already mended when it hears the tap. It has
        // to hear it after the tap has counted, or the fourth entry would be false.
        _player.Resolve<ContainerHighlighterObjects>().Get("cut1_defect")
            .AddClickListener(() => mendedAtTap.Add(!Machine.DefectController.IsDefected));
        _player.LookAt(_place.Transform.Position);

        // The second round shows that the count of taps starts from zero again and that the layout
        // and smoke of the first had gone.
        for (var breakdown = 0; breakdown < 2; breakdown++)
        {
            Assert.Equal((false, false), (layout.IsLive, smoke.IsLive));
            Machine.DefectController.SetDefected(true);
            for (var tap = 0; tap < 4; tap++)
            {
                _player.Wait(0.25);
                // Read before the tap, the progress is 0, 0.25, 0.5 and 0.75.
                Assert.Equal((tap / 4f, true), (layout.Progress.Share, smoke.IsLive));
                _player.Tap(layout.WorldButton);
            }

            Assert.True(layout.Ok.ActiveInHierarchy);
            _player.Wait(0.5);
        }

        Assert.Equal([false, false, false, true, false, false, false, true], mendedAtTap);
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The save is prepared before the game starts on it, and the place can be found only once the
    /// game runs.
    /// </summary>
    private void Start(Action<PreparedSave> prepare)
    {
        prepare(new PreparedSave(_player.Save));
        _player.Start();
        _place = _player.Find<ProductionTrigger>(each => each.ProductionConfig.AssetName == "Cut1").GameObject;
    }
}
