using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Economy;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Entities;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Lawn.World;

/// <summary>
/// Runs the lawn. Every start finds the mowers parked and the rows as they stood, those that were growing grown on by the game
/// clock; the bricks still in the air are in their warehouse's store by then.
/// </summary>
public sealed class EcsStartup : Component, IInitializable, IUpdatable
{
    private const int PooledBricks = 5;

    private IEcsInitSystem[] _initSystems = [];
    private IEcsRunSystem[] _runSystems = [];

    /// <summary>Every row of every field.</summary>
    public required IReadOnlyList<BushGroupView> Bushes { get; init; }

    /// <summary>One for each mower that can be hired.</summary>
    public required IReadOnlyList<IdlePointView> IdlePoints { get; init; }

    public required Template Gatherer { get; init; }

    public required Template GrassBrick { get; init; }

    /// <summary>The markers of the fields after the first, which is never closed.</summary>
    public required IReadOnlyList<GameObject> ClosedFields { get; init; }

    public required IReadOnlyList<GameObject> Fields { get; init; }

    public EcsWorld World { get; } = new();

    [Inject]
    public void Construct(
        ICreator creator, FieldsModel model, WarehouseDictionary warehouses, ResourceConfigsDictProvider resources,
        IAchievementsChannel achievements, IDataStorageService storage, TimeTweenerFactory clock)
    {
        var grass = resources[ResourceIDs.Grass_Bricks];
        var bricks = new BrickProvider(World, creator, Transform, GrassBrick, PooledBricks);
        var growth = new RowGrowth(storage, clock, model.Key);
        _initSystems =
        [
            new BushesInitSystem(World, model, Bushes, warehouses, new FieldsIniter(ClosedFields, Fields), growth),
            new GathererInitSystem(World, model, creator, Gatherer, IdlePoints, Transform),
        ];
        _runSystems =
        [
            new GrowSystem(World, model, growth),
            new DirectGatherersSystem(World, grass),
            new MoveToBushSystem(World),
            new EndGatheringSystem(World, model, growth),
            new BrickSpawnerSystem(World, bricks, grass, Engine.Random),
            new BrickRemovalSystem(World, model, bricks, grass, achievements),
            new OneFrame<GathererEnded>(World),
        ];
    }

    public void Initialize()
    {
        foreach (var system in _initSystems)
            system.Init();
    }

    public void Update()
    {
        foreach (var system in _runSystems)
            system.Run(Engine.Time.DeltaTime);
    }

    protected override void OnDestroy()
    {
        foreach (var system in _initSystems.OfType<IDisposable>())
            system.Dispose();
    }
}

public sealed class EcsWorldInstaller : Component, IInstaller
{
    public required EcsStartup Startup { get; init; }

    public void InstallBindings(Container container) => container.BindInstance(Startup).WithInterfaces();
}
