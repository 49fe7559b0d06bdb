/*
 * Starts the boosters of the yard. Start has the factory create each one, and the factory's
 * OnCreate event leads back into OnBoosterCreated, which runs the cycle and then binds a view if
 * the configuration has a template.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.States;
using Gildfen.Game.Boosters.Views;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Boosters;

/// <summary>Makes the three boosters when the yard starts, sets them going, and puts their views under its object.</summary>
public sealed class BoostersBootstrap : Component
{
    private BoosterFactory _factory = null!;
    private ICreator _creator = null!;

    public required BoosterConfig CraneConfig { get; init; }
    public required BoosterConfig CoffeeConfig { get; init; }
    public required BoosterConfig VipConfig { get; init; }

    [Inject]
    public void Construct(BoosterFactory factory, ICreator creator) => (_factory, _creator) = (factory, creator);

    protected override void Start()
    {
        // The factory raises OnCreate inside Create, so a later subscription would leave the
        // boosters without a running cycle.
        _factory.OnCreate += OnBoosterCreated;
        // With no conditions PendingState has nothing to wait for, and the offer follows the
        // cooldown directly.
        _factory.Create<CraneBoosterModel>([], CraneConfig);
        _factory.Create<CoffeeBoosterModel>([], CoffeeConfig);
        _factory.Create<VipBoosterModel>([], VipConfig);
    }

    private void OnBoosterCreated(BoosterContext context)
    {
        _creator.Instantiate<BoosterRunner>(context).Run();
        // A booster without a template still works: InstantBoostState then completes without
        // waiting for a view.
        if (context.BoosterConfig.ViewTemplate is not { } template)
            return;
        context.BindView(container =>
        {
            var view = container.Instantiate(template, Transform).GetInTree<IBoosterView>();
            container.BindInstance(view);
            return view;
        });
    }
}

public sealed class BoosterBootstrapInstaller : Component, IInstaller
{
    public void InstallBindings(Container container) => container.BindInstance(GameObject.GetInTree<BoostersBootstrap>()).Eager();
}
