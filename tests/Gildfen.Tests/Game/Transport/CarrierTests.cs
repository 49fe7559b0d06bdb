/*
 * Drives single vans and chutes on a TransportBench and checks the books of both warehouses
 * against what is seen on board. The constructor connects pallet and warehouse before a test runs,
 * so that Put, which adds cards to the pallet, also raises the transfer orders. A test then loads
 * a carrier into the scene and runs the engine until a position or load is reached. Books returns
 * stock, reserve and booking in that order: a unit under order is reserved at its source and
 * booked at its destination until it is moved.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Navigation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;
using Gildfen.Game.Transport.Carriers;
using Gildfen.Game.Transport.Installers;
using Gildfen.Game.Transport.Systems;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Transport;

/// <summary>Carriers take the card workshop's pallet, at x = 10, to the final warehouse at x = 20.</summary>
public sealed class CarrierTests : IDisposable
{
    private const string Cards = "resources/credit_card";
    private const string Pallet = "CardPallet";
    private const string Final = PreparedSave.FinalWarehouse;

    /// <summary>
    /// Gives round figures to count with: a load of 3, a speed of 4, and one vehicle at level 0
    /// with one more for each level.
    /// </summary>
    private readonly TransportBench _bench = new(
        save => save.Machine("Card1").Machine("Card2"),
        GameModels.Edit("Transport/Vans", ("capacityProgression.startValue", "3"), ("speedProgression.startValue", "4"),
            ("quantityProgression.value.startValue", "1"), ("quantityProgression.value.xArgument", "1")));

    public CarrierTests() => _bench.Connect(Pallet, Final);

    private TestEngine Test => _bench.Test;
    private TransportSystemContext Vans => _bench.System("Vans");
    private TransportSystemConfig Config => Vans.TransportSystemModel.Config;

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_vehicle_tops_up_at_the_source_shows_its_load_and_goes_home_only_when_nothing_waits(bool hasAnimator)
    {
        // With an animator the goods change hands through its tagged states, without one the van
        // has to manage alone; both ways must give the same books.
        var van = Van(hasAnimator);
        Test.LoadScene(van);
        Put(5);

        Test.RunUntil(() => Shown(van) > 0);
        // Three of the five cards are on board and two stay reserved for the next trip, while all
        // five are already booked at the warehouse.
        Assert.Equal((3, (0, 2, 0), (0, 0, 5)), (Shown(van), _bench.Books(Pallet, Cards), _bench.Books(Final, Cards)));
        Test.RunUntil(() => Shown(van) == 0);
        Assert.Equal((3, 0, 2), _bench.Books(Final, Cards));

        // The pallet is at x = 10, so a van below 8 has driven past it towards home. Stopping
        // there too makes a missed second load fail at the next line instead of running into the
        // time limit.
        Test.RunUntil(() => Shown(van) == 2 || van.Transform.Position.X < 8);
        Assert.Equal(2, Shown(van));
        Test.RunUntil(() => van.Transform.Position.X < 1, withinSeconds: 15);
        Assert.Equal(((0, 0, 0), (5, 0, 0)), (_bench.Books(Pallet, Cards), _bench.Books(Final, Cards)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_after_any_frame_of_a_trip_finds_each_unit_where_it_came_from_or_where_it_went(bool hasAnimator)
    {
        var van = Van(hasAnimator);
        Test.LoadScene(van);
        Put(5);
        var saves = new List<MemoryPreferences>();
        // The condition doubles as a check in each frame: the five cards must add up wherever they
        // are. A save is copied only when its warehouse entries differ from the last copy, which
        // keeps the number of restarts below small.
        Test.RunUntil(() =>
        {
            var (pallet, final) = (_bench.Books(Pallet, Cards), _bench.Books(Final, Cards));
            Assert.Equal(5, pallet.Stock + pallet.Reserve + Shown(van) + final.Stock);
            if (saves.Count == 0 || Warehouses(saves[^1]) != Warehouses(_bench.Models.Save))
                saves.Add(GameModels.Copy(_bench.Models.Save));
            return final.Stock == 5;
        }, withinSeconds: 30);

        // The lower bound makes sure that the loop below has different moments of the trip to try.
        Assert.InRange(saves.Count, 8, 40);
        foreach (var save in saves)
        {
            _bench.Models.Restart(from: save);
            var (pallet, final) = (_bench.Books(Pallet, Cards), _bench.Books(Final, Cards));
            // Nothing may stay reserved or booked after a restart, since no trip is left to settle
            // it.
            Assert.Equal((5, 0.0, 0.0), (pallet.Stock + final.Stock, pallet.Reserve, final.Booking));
        }

        // Keys are sorted first, so that the order in which the save lists them cannot pass for a
        // change.
        static string Warehouses(MemoryPreferences save) =>
            string.Concat(save.Keys.Where(key => key.Contains("warehouse", StringComparison.Ordinal)).Order().Select(save.GetString));
    }

    [Fact]
    public void A_quit_while_a_load_is_on_board_delivers_it_at_the_next_start()
    {
        var van = Van(hasAnimator: true);
        Test.LoadScene(van);
        Put(4);
        Test.RunUntil(() => Shown(van) > 0);
        _bench.Models.Restart();
        // Of four cards three were on board and count as delivered. The fourth was only reserved,
        // and goes back to the pallet's stock.
        Assert.Equal(((1, 0, 0), (3, 0, 0)), (_bench.Books(Pallet, Cards), _bench.Books(Final, Cards)));
    }

    [Fact]
    public void Goods_are_settled_once_although_the_animator_leaves_a_tagged_state_again()
    {
        var van = Van(hasAnimator: true);
        Test.LoadScene(van);
        Put(1);
        Test.RunUntil(() => _bench.Books(Final, Cards).Stock > 0);
        // Calls by hand what a second exit from the tagged state would set off. The one card must
        // not be added again, nor its booking go below zero.
        van.Get<TransportAnimationComponent>().Unloading();
        Test.Run(2);
        Assert.Equal((1, 0, 0), _bench.Books(Final, Cards));
    }

    [Fact]
    public void Clearing_the_orders_sends_a_vehicle_home_and_the_broken_trip_never_resumes()
    {
        var van = Van(hasAnimator: false);
        Test.LoadScene(van);
        Put(1);
        Test.RunUntil(() => van.Transform.Position.X > 5);
        // The van is still on its way to the pallet and has nothing on board, so only the order is
        // lost.
        Vans.TransferOrderContainer.Clear();
        Test.RunUntil(() => van.Transform.Position.X < 1);

        Put(1);
        Test.RunUntil(() => _bench.Books(Final, Cards).Stock > 0, withinSeconds: 15);
        // Clearing the orders leaves the books alone: the first card stays reserved and booked,
        // and just the second is delivered. A resumed trip would have brought both.
        Assert.Equal(((0, 1, 0), (1, 0, 1)), (_bench.Books(Pallet, Cards), _bench.Books(Final, Cards)));
    }

    [Fact]
    public void Vehicles_beyond_the_quantity_stay_off_and_take_no_work_until_it_rises()
    {
        GameObject[] vans = [Van(hasAnimator: false), Van(hasAnimator: false), Van(hasAnimator: false)];
        var controller = new TransportSystemControllerInstaller { TransportSystemConfig = Config, Transports = vans };
        Test.LoadScene(new GameObject("Vans") { controller, vans });
        Put(8);
        // Covering 20 units at speed 4 takes 5 seconds, so the first van is still on its first
        // trip. It has taken 3 of the 8 orders, one for each card.
        Test.Run(4.5);
        Assert.Equal(5, Vans.TransferOrderContainer.Count);

        Vans.TransportSystemModel.SetQuantityLevel(1);
        // Three frames are too short to reach the pallet. The second van's 3 orders are gone from
        // the container all the same, because a vehicle takes them when it accepts the work, not
        // when it loads.
        Test.Step(3);
        Assert.Equal([true, true, false], vans.Select(van => van.ActiveSelf));
        Assert.Equal(2, Vans.TransferOrderContainer.Count);
    }

    [Fact]
    public void A_chute_moves_one_batch_a_frame()
    {
        Put(7);
        // No carrier is in the scene yet, so the seven orders pile up and the chute finds them all
        // waiting.
        Test.Run(5);
        Test.LoadScene(Chute(Config));
        foreach (var delivered in new[] { 3, 6, 7 })
        {
            Test.Step();
            Assert.Equal((delivered, 0, 7 - delivered), _bench.Books(Final, Cards));
        }
    }

    [Fact]
    public void A_chute_without_a_system_names_its_place_in_the_scene()
    {
        // The whole message is compared because the path in it is what leads to the object that
        // lacks its config.
        var failure = Assert.Throws<InvalidOperationException>(() => Test.Spawn(new GameObject("Room") { Chute(null) }));
        Assert.Equal("TransportSystemConfig in Empty/Room/Chute == null", failure.Message);
    }

    private static GameObject Chute(TransportSystemConfig? system) =>
        new("Chute") { new ObjectContext(), new TransportTeleportServiceInstaller { TransportSystemConfig = system } };

    private static int Shown(GameObject van) => van.Get<TransportResourceViewComponent>().Items.Count(item => item.ActiveSelf);

    /// <summary>
    /// The state returns to Idle by itself, and its behaviour carries the tag that tells loading
    /// from unloading.
    /// </summary>
    private static AnimatorState Tagged(string name, TransportAnimationState tag) =>
        new AnimatorState(name, 0.3f, _ => { }).With(new TransportStateBehaviour(tag)).Then("Idle");

    private void Put(int cards) => _bench.Models.Store(Pallet).AddToWarehouse(Cards, cards);

    private GameObject Van(bool hasAnimator)
    {
        var van = new GameObject("Van") { new ObjectContext(), BoxCollider.Standing(0.5f, 1, 0.5f, isMover: true) };
        var animator = !hasAnimator ? null : van.Add(new Animator(
            new AnimatorState("Idle"),
            Tagged("ToLoad", TransportAnimationState.Loading),
            Tagged("Unload", TransportAnimationState.Unloading)));
        // Four items for a capacity of 3, so that a van which overloads shows it. They start
        // inactive, which makes Shown begin at 0.
        var items = Enumerable.Range(0, 4).Select(_ => van.Add(new GameObject("Item").Inactive())).ToList();
        return van.With(new TransportMoveableAgentServiceInstaller
        {
            TransportSystemConfig = Config,
            IdleDestination = _bench.Stop(0),
            MoveComponent = van.Add(new MovementComponent { Agent = van.Add(new NavAgent()) }),
            ResoursesConfigs = [_bench.Models.Goods(Cards)],
            TransportAnimationComponent = van.Add(new TransportAnimationComponent { Animator = animator }),
            TransportResourceViewComponent = van.Add(new TransportResourceViewComponent { Items = items }),
        });
    }
}
