using Gildfen.Engine.Scenes;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Workshops.Decor;
using Gildfen.Game.Workshops.Views;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Workshops;

public sealed class RoomViewTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());

    private WorkshopView Room => _player.Find<WorkshopView>(each => each.OpenTrigger.WorkshopConfiguration.AssetName == "Card");
    private IReadOnlyList<DecorView> Decor => Room.GameObject.GetInTree<DecorGroupView>().GetDecorsViews();

    [Fact]
    public void The_block_comes_down_after_the_purchase_and_is_not_there_after_a_restart()
    {
        _player.Start();
        Assert.Equal((true, true, false), Shown());

        Room.OpenTrigger.WorkshopModel.Buy();
        _player.Wait(1);
        Assert.Equal((true, false, true), Shown());
        _player.Wait(0.3);
        Assert.Equal((false, false, true), Shown());

        _player.Restart();
        Assert.Equal((false, false, true), Shown());

        (bool Block, bool Plus, bool Floor) Shown() =>
            (Room.BlockTrigger!.IsLive, Room.BlockTrigger.PlusAnimator.IsLive, Room.OpenTrigger.IsLive);
    }

    [Fact]
    public void Only_a_milestone_brings_a_new_look_and_the_camera_and_a_restart_keeps_even_the_last_look()
    {
        new PreparedSave(_player.Save).Workshop("Card", quality: 3, speed: 12, breakdowns: 13, decor: 50);
        _player.Start();
        var (attributes, camera) = (Room.OpenTrigger.WorkshopModel.AttributesList, _player.Engine.Stage.MainCamera!);
        var before = camera.Transform.Position;

        attributes[0].Upgrade();
        _player.Wait(2);
        Assert.Equal([0, 2, 2, 3], Looks());
        Assert.Equal(before, camera.Transform.Position);

        attributes[0].Upgrade();
        attributes[2].Upgrade();
        _player.Wait(3);
        Assert.Equal([1, 2, 3, 3], Looks());
        Assert.InRange(Vector2.Distance(_player.ScreenCenter, camera.WorldToScreenPoint(Decor[2].Transform.Position).AsVector2()), 0, 320);

        _player.Restart();
        Assert.Equal([1, 2, 3, 3], Looks());

        IEnumerable<int> Looks() =>
            Decor.Select(view => view.Transform.Children.Index().Single(look => look.Item.GameObject.ActiveSelf).Index);
    }

    [Fact]
    public void Every_room_and_machine_can_be_pointed_at_whether_it_is_bought_or_not()
    {
        new PreparedSave(_player.Save).Machine("Print1");
        _player.Start();
        var focus = _player.Resolve<ContainerHighlighterObjects>();

        Assert.All(_player.FindAll<WorkshopBlockTrigger>(),
            block => Assert.Same(block.GameObject, focus.Get(block.WorkshopModel.GetKey()).Object));
        Assert.All(
            _player.FindAll<ProductionTrigger>(), place => Assert.Same(place.GameObject, focus.Get(place.ProductionConfig.Key).Object));
        Assert.Equal((5, 10), (_player.FindAll<WorkshopBlockTrigger>().Count(), _player.FindAll<ProductionTrigger>().Count()));
    }

    public void Dispose() => _player.Dispose();
}
