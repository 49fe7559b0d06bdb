/*
 * Spawns the mowers and takes each through a row: one system turns an arrived mower from walking
 * to mowing, the other ends the mowing at the far end and resets the row. The state in each
 * GathererComponent decides which system acts on it, so neither calls the other. EcsStartup runs
 * MoveToBushSystem before EndGatheringSystem, and OneFrame<GathererEnded> after both.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Lawn.Views;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Entities;

namespace Gildfen.Game.Lawn.World;

public sealed class GathererInitSystem(
    EcsWorld world, FieldsModel model, ICreator creator, Template template, IReadOnlyList<IdlePointView> idlePoints, Transform parent)
    : IEcsInitSystem, IDisposable
{
    public void Init()
    {
        for (var number = 1; number <= model.ValueOf.GatherersAmount; number++)
            CreateGatherer(number);
        // Mowers hired later come through the same method, so the event must carry a number that
        // counts from 1, as the loop does.
        model.GathererOpened += CreateGatherer;
    }

    public void Dispose() => model.GathererOpened -= CreateGatherer;

    private void CreateGatherer(int number)
    {
        // Mower 1 stands at idlePoints[0]; a number above the count of idle points throws.
        var idlePoint = idlePoints[number - 1];
        var view = creator.InstantiatePrefab(template, idlePoint.Transform.Position, Quaternion.Identity, parent).Get<GathererView>();
        world.NewEntity(new GathererComponent(view, idlePoint, model));
    }
}

/// <summary>Starts the mowing when a mower has reached its row.</summary>
public sealed class MoveToBushSystem(EcsWorld world) : IEcsRunSystem
{
    private const float Reach = 0.8f;

    private readonly EcsFilter<GathererComponent> _gatherers = world.Filter<GathererComponent>();

    public void Run(float deltaTime)
    {
        foreach (var i in _gatherers)
        {
            // Taken by ref because GathererComponent is a struct: on a copy, the new state would
            // be lost.
            ref var gatherer = ref _gatherers[i];
            if (gatherer.State != GathererState.MoveToBush || gatherer.DistanceTo(gatherer.MoveData.StartPos) >= Reach)
                continue;
            // An inversed row had its animator stopped when the mower set out; for the others it
            // stops only here.
            gatherer.MoveData.View.DisableAnimator();
            gatherer.StartGathering();
        }
    }
}

/// <summary>Pays for a row when its mower has reached the far end, and sets it growing again.</summary>
public sealed class EndGatheringSystem(EcsWorld world, FieldsModel model, RowGrowth growth) : IEcsRunSystem
{
    private const float Reach = 1;

    private readonly EcsFilter<GathererComponent> _gatherers = world.Filter<GathererComponent>();
    private readonly EcsFilter<BushComponent> _bushes = world.Filter<BushComponent>();

    public void Run(float deltaTime)
    {
        foreach (var i in _gatherers)
        {
            ref var gatherer = ref _gatherers[i];
            if (gatherer.State != GathererState.Gathering || gatherer.DistanceTo(gatherer.MoveData.EndPos) >= Reach)
                continue;
            ResetRow(gatherer.MoveData.View);
            world.NewEntity(new GathererEnded(i));
            // Leaves the Gathering state, so the next run skips this mower and the row counts
            // once. MoveData stays as it was.
            gatherer.MoveToIdle();
            gatherer.View.SpawnRevenueVFX(model.ValueOf.GatherersReward);
            model.GatherBush();
        }
    }

    private void ResetRow(BushGroupView row)
    {
        row.EnableAnimator();
        foreach (var i in _bushes)
        {
            if (_bushes[i].View != row)
                continue;
            _bushes[i].Reset();
            // Stores the present time for the row, from which a restart works out how far it has
            // grown.
            growth.Mown(_bushes[i].Row);
        }
    }
}
