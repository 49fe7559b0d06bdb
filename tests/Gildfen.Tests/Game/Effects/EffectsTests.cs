using Gildfen.Content.Ui;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Economy;
using Gildfen.Game.Effects;
using Gildfen.Game.Hud.Counters;
using Gildfen.Game.Production;
using Gildfen.Modules.Resources;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.Effects;

public sealed class EffectsTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());
    private readonly IVFXService _effects;
    private readonly ResourceInnerView _counter;

    public EffectsTests()
    {
        _player.Start();
        _effects = _player.Resolve<IVFXService>();
        _counter = _player.Find<PlayerResourceView>().Views[0];
    }

    [Fact]
    public void Every_coin_of_two_bursts_flies_to_the_counter_and_is_used_again()
    {
        _effects.BoomCoin("resources/paper");
        Assert.Empty(Flying());

        for (var round = 0; round < 2; round++)
        {
            _effects.BoomCoin(ResourceIDs.Real_Cash);
            _effects.BoomCoin(ResourceIDs.Real_Cash, new Vector2(900, 300));
            var coins = Flying();
            Assert.Equal(30, coins.Count);
            Assert.All(
                coins, coin => Assert.True(Vector2.Distance(_player.ScreenCenter, coin.MoneyIcons.RectTransform.ScreenRect.Center) < 1));

            _player.Wait(1.45);
            Assert.All(
                Flying(), coin => Assert.True(_counter.RectTransform.ScreenRect.Contains(coin.MoneyIcons.Transform.Position.AsVector2())));
            _player.Wait(0.3);
            Assert.Empty(Flying());
        }

        Assert.Equal(30, _player.FindAll<ResourceVFXLayout>().Count());
    }

    [Fact]
    public void An_income_number_rises_and_fades_the_same_way_under_any_parent_and_goes_back_by_itself()
    {
        var parent = Spawn(new GameObject("Row").Turned(yaw: 70, pitch: 40).Scaled(2));
        for (var round = 0; round < 3; round++)
        {
            var income = _effects.SpawnVFX(VFXEventType.RevenueCoint, new Vector3(3, 1, 3), parent)!.Get<VfxIncomeCoin>();
            income.SetIncome(1500);
            _player.Wait(1);
            Assert.Equal(("1.5K", 1f), (income.Text.Text, income.Text.Alpha));
            _player.Wait(1.5);
            Assert.Equal(0, Vector3.Distance(new Vector3(3, 3, 3), income.CanvasParentTransform.Position), 1e-3f);
            Assert.InRange(income.Text.Alpha, 0.01f, 0.5f);
            _player.Wait(0.6);
            Assert.False(income.IsLive);
        }
    }

    [Fact]
    public void An_effect_that_was_sent_back_early_plays_in_full_the_next_time()
    {
        var parent = Spawn(new GameObject("Machine").Turned(yaw: 90));
        Assert.Null(_effects.SpawnVFX("Fireworks", Vector3.Zero, parent));
        var effect = _effects.SpawnVFX("Upgrade_1", Vector3.Zero, parent)!;
        Assert.Equal(0, Rotations.Angle(parent.Rotation, effect.Transform.Rotation), 0.1f);
        _player.Wait(2);
        _effects.DestroyVFX("Upgrade_1", effect);

        Assert.Same(effect, _effects.SpawnVFX(VFXEventType.ObjectUpgraded, Vector3.Zero, parent));
        _player.Wait(2);
        Assert.True(effect.ActiveInHierarchy);
        parent.GameObject.SetActive(false);
        _player.Wait(1.1);
        Assert.NotSame(parent, effect.Transform.Parent);
    }

    [Fact]
    public void The_counter_follows_the_wallet_and_a_buy_marker_shows_while_its_machine_can_be_bought()
    {
        var (wallet, cash) =
            (_player.Resolve<PlayerResourcesContext>(), _player.Resolve<ResourceConfigsDictProvider>()[ResourceIDs.Real_Cash]);
        wallet.Subtract(new Toll(cash, _player.Cash), null);
        var machine = _player.Resolve<ProductionDictionary>().List[0].ProductionModel;
        var price = machine.UpgradesConfigs.GetBuyCost();
        var container = _player.Engine.Scenes.Loaded[^1].Container.CreateChild();
        container.BindInstance(machine);
        var marker = container.Instantiate(BuyMarker.Build().GameObject);
        Assert.Equal(("0", false), (_counter.Text.Text, marker.ActiveSelf));

        wallet.Add(new Toll(cash, price), null);
        Assert.True(marker.ActiveSelf);
        wallet.Subtract(new Toll(cash, 1), null);
        Assert.False(marker.ActiveSelf);

        wallet.Add(new Toll(cash, 12_401 - price), null);
        Assert.Equal(("12.4K", true), (_counter.Text.Text, marker.ActiveSelf));
        machine.BuyProduction();
        Assert.False(marker.ActiveSelf);
    }

    public void Dispose() => _player.Dispose();

    private List<ResourceVFXLayout> Flying() => [.. _player.FindAll<ResourceVFXLayout>().Where(coin => coin.IsLive)];

    private Transform Spawn(GameObject tree) => _player.Engine.Scenes.Loaded[^1].Container.Instantiate(tree).Transform;
}
