using Gildfen.Game.Cops;
using Gildfen.Game.Parameters;
using Gildfen.Game.Startup;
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
            _player.Wait(CopsService.CooldownSeconds + 0.1);
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 5], counts);

        var cop = CopsOut.First();
        var paid = _player.EarnedAt("Cop", cop.WorldCopUiLayout.WorldButton.TryInvoke);
        Assert.Equal((13.25, 4), (Math.Round(paid, 6), CopsOut.Count()));
        Assert.Equal((true, false), (cop.CopVfx.Vfx.IsPlaying, cop.WorldCopUiLayout.IsLive));
        _player.Wait(1.1);
        Assert.False(cop.CopVfx.IsLive);
        _player.Wait(CopsService.CooldownSeconds);
        Assert.Equal(5, CopsOut.Count());
    }

    [Fact]
    public void The_countdown_starts_when_cops_are_allowed_and_starts_over_when_they_are_allowed_again()
    {
        _player.Launch();
        _player.WaitUntil(() => _player.Engine.Scenes.Loaded[^1].Container.TryResolve<GameModelContext>() is not null, within: 5);
        var allowed = _player.Resolve<GlobalParameters>().GetParameter<CanGenerateCopsGlobalParameter>();
        allowed.SetValue(false);
        _player.WaitForYard();
        _player.Wait(20);
        allowed.SetValue(true);
        allowed.SetValue(false);

        _player.Wait(29);
        Assert.Empty(CopsOut);
        _player.Wait(2);
        Assert.Single(CopsOut);
    }
}
