/*
 * Checks how cops come out into the yard, how they pay when tapped and what a tap on them must not
 * reach. The first two tests count the cops that are out as time passes, with CopsOut looking them
 * up again at each read. The last one turns generation off, places a single cop in front of a room
 * and taps a chosen point on him.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Cops;
using Gildfen.Game.Parameters;
using Gildfen.Game.Startup;
using Gildfen.Game.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Workshops.Views;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Cops;

public sealed class CopsTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());

    private IEnumerable<CopView> CopsOut => _player.FindAll<CopView>().Where(cop => cop.Model.ActiveInHierarchy);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void One_comes_out_every_half_minute_until_five_are_out_and_a_tap_makes_room()
    {
        new PreparedSave(_player.Save).Machine("Print1", revenue: 1).Machine("Cut1");
        _player.Start();
        List<int> counts = [];
        for (var i = 0; i < 7; i++)
        {
            counts.Add(CopsOut.Count());
            // The extra tenth carries each wait past the end of the countdown, so that every round
            // sees its result.
            _player.Wait(CopsService.CooldownSeconds + 0.1);
        }

        // The first count is taken before any wait, hence 0; the seventh shows that a further
        // countdown adds nobody to the five.
        Assert.Equal([0, 1, 2, 3, 4, 5, 5], counts);

        var cop = CopsOut.First();
        var paid = _player.EarnedAt("Cop", cop.WorldCopUiLayout.WorldButton.TryInvoke);
        Assert.Equal((13.25, 4), (Math.Round(paid, 6), CopsOut.Count()));
        // The effect plays on after the bubble has gone, and must itself be gone about a second
        // later.
        Assert.Equal((true, false), (cop.CopVfx.Vfx.IsPlaying, cop.WorldCopUiLayout.IsLive));
        _player.Wait(1.1);
        Assert.False(cop.CopVfx.IsLive);
        // With the 1.1 seconds above, more than a full cooldown has passed since the tap, so the
        // free place is filled again.
        _player.Wait(CopsService.CooldownSeconds);
        Assert.Equal(5, CopsOut.Count());
    }

    [Fact]
    public void The_countdown_starts_when_cops_are_allowed_and_starts_over_when_they_are_allowed_again()
    {
        _player.Launch();
        // The parameter can be set only once the game's models exist, and it has to be off before
        // the yard is ready.
        _player.WaitUntil(() => _player.Engine.Scenes.Loaded[^1].Container.TryResolve<GameModelContext>() is not null, within: 5);
        var allowed = _player.Resolve<GlobalParameters>().GetParameter<CanGenerateCopsGlobalParameter>();
        allowed.SetValue(false);
        _player.WaitForYard();
        // A countdown that ran during these 20 seconds would bring a cop out 10 seconds into the
        // next wait, and the check for an empty yard would fail.
        _player.Wait(20);
        allowed.SetValue(true);
        // Forbidding cops again does not stop the countdown just begun: nobody is out 29 seconds
        // later, and one is after 31.
        allowed.SetValue(false);

        _player.Wait(29);
        Assert.Empty(CopsOut);
        _player.Wait(2);
        Assert.Single(CopsOut);
    }

    // A cop who stands in front of a room, so that his bubble's tip, below its round, is drawn over it and he himself over its wall.
    [Theory]
    [InlineData(540, 960, "tip")]
    [InlineData(540, 960, "body")]
    [InlineData(1280, 720, "tip")]
    [InlineData(1280, 720, "body")]
    public void A_tap_on_the_tip_of_his_bubble_or_on_the_cop_himself_pays_him_and_opens_nothing_behind(int width, int height, string where)
    {
        using var player = new Player(new PlayOptions { Width = width, Height = height });
        // With the tutorial past there is no scenario to interfere, and with cops and breakdowns
        // off the cop activated below is the one to come out. Everything is bought so that there
        // is an open room to stand before.
        new PreparedSave(player.Save).PastScenario(TutorialProgress.Scenarios[^1]).EverythingBought()
            .With(new CanGenerateCopsGlobalParameter(false), new CanDefectGlobalParameter(false));
        player.Start();
        var room = player.FindAll<WorkshopTrigger>().First(each => each.IsLive).Transform.Position;
        player.LookAt(room);
        var camera = player.Engine.Stage.MainCamera!;
        // The first view and the model at index 0 have to be the same cop, as the test activates
        // one and taps the other.
        var (cop, model) = (player.FindAll<CopView>().First(), player.Resolve<IReadOnlyList<CopModel>>()[0]);
        model.Activate();
        player.Step(2);
        // Screen Y grows upwards, so the box with the least Y is the lowest, the tip.
        var tip = cop.WorldCopUiLayout.WorldButton.GameObject.FindAllInTree<Box>().MinBy(each => each.RectTransform.ScreenRect.Y)!;
        var feetToTip = tip.RectTransform.ScreenRect.Center - OnScreen(cop.Transform.Position);
        // Moves the feet so that the tip lands on the room. If the tip is 80 pixels above the
        // feet, they go to the ground seen 80 pixels below the room's point.
        cop.Transform.Position = camera.ScreenPointToRay(OnScreen(room) - feetToTip).OnLevel()!.Value;
        // The bubble follows the cop only as frames pass, so its rectangle must not be read before
        // this.
        player.Step(2);

        // The tip is his button's to take, whatever stands behind it in the world.
        var point = where == "tip" ? tip.RectTransform.ScreenRect.Center with { Y = tip.RectTransform.ScreenRect.Y + 3 } : OnScreen(cop.Model.Transform.Position + Vector3.UnitY);
        // Asked before the tap, since the cop and his bubble go once he is paid.
        if (where == "tip")
            Assert.Same(cop.WorldCopUiLayout.WorldButton, player.Engine.Ui.Events.PressTargetAt(point)?.Find<ButtonLayout>());
        var paid = player.EarnedAt("Cop", () => player.TapAt(point));
        Assert.True(paid > 0, "the cop to pay");
        Assert.False(model.IsActive || cop.Model.ActiveSelf, "the cop to go");
        // Gives a page opened by mistake the time to appear before the check.
        player.Wait(1);
        Assert.False(player.Find<BlockClickLayout>().IsLive, "no page to open behind him");

        Vector2 OnScreen(Vector3 place) => camera.WorldToScreenPoint(place).AsVector2();
    }
}
