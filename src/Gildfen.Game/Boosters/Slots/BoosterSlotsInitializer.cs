/*
 * Attaches a side panel view to each booster, whether it was made before or after this component
 * starts. The installer binds what those views need from the panel's container.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Boosters.Slots;

/// <summary>Gives every booster a view on the side panel. Keep it on an object that is active while the HUD is hidden.</summary>
public sealed class BoosterSlotsInitializer : Component
{
    private BoostersContainer? _boosters;
    private Container _container = null!;

    [Inject]
    public void Construct(BoostersContainer boosters, Container container) => (_boosters, _container) = (boosters, container);

    protected override void Start()
    {
        // Existing boosters come first and new ones through the event, so the order in which the
        // components start does not matter.
        foreach (var context in _boosters!.Items)
            Attach(context);
        _boosters.OnItemAdded += Attach;
    }

    /// <summary>
    /// The list is null if the object goes before Construct has run.
    /// </summary>
    protected override void OnDestroy() => _boosters?.OnItemAdded -= Attach;

    private void Attach(BoosterContext context) => context.BindView(own =>
    {
        // The panel's container creates the view; only the controller comes from the booster.
        var view = _container.Create<BoosterSlotView>(context.Controller);
        own.BindInstance(view);
        return view;
    });
}

public sealed class SlotsDrawerInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<ICreator, CreatorInDiContainer>();
        container.Bind<OpenWindowCommandFactory>();
    }
}
