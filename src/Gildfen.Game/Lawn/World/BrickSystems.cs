using Gildfen.Engine.Maths;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Tweening;
using Gildfen.Modules.Entities;
using Gildfen.Modules.Quests.Achievements;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Lawn.World;

/// <summary>
/// Throws a brick over the back of each mower that has just finished its row. It books a place for the brick and has it on
/// board for its warehouse, so that a restart puts it into the store, as it does a carrier's load.
/// </summary>
public sealed class BrickSpawnerSystem(EcsWorld world, BrickProvider provider, IResourceConfig grassBricks, GameRandom random)
    : IEcsRunSystem
{
    private readonly EcsFilter<GathererEnded> _ended = world.Filter<GathererEnded>();
    private readonly EcsFilter<GathererComponent> _gatherers = world.Filter<GathererComponent>();

    public void Run(float deltaTime)
    {
        foreach (var i in _ended)
        {
            var gatherer = _gatherers[_ended[i].Index];
            var (mower, warehouse) = (gatherer.View.Transform, gatherer.MoveData.View.Warehouse);
            var brick = provider.Throw(mower, warehouse).Transform;
            brick.Rotation = Rotations.Euler(mower.Rotation.ToEuler() + new Vector3(-120, random.Range(-30, 30), 0));
            brick.LocalScale = new Vector3(0.2f);
            brick.ScaleTo(1, 0.5f);
            var body = brick.GameObject.Get<ThrownBody>();
            body.Velocity = Vector3.Zero;
            body.AddImpulse(brick.Forward * random.Range(15, 30));
            warehouse.ReserveSpaceForDelivery(grassBricks, 1);
            warehouse.AddOnBoard(grassBricks, 1);
        }
    }
}

/// <summary>Has each brick that has lain long enough hop off into its warehouse.</summary>
public sealed class BrickRemovalSystem(
    EcsWorld world, FieldsModel model, BrickProvider provider, IResourceConfig grassBricks,
    IAchievementsChannel achievements) : IEcsRunSystem
{
    public const string CollectedBushes = "collected_bushes";

    private const int Hops = 2;
    private const float HopSeconds = 1;

    private readonly EcsFilter<BrickComponent> _bricks = world.Filter<BrickComponent>();

    public void Run(float deltaTime)
    {
        foreach (var i in _bricks)
        {
            ref var brick = ref _bricks[i];
            brick.Timer.TimeSpend += deltaTime;
            if (brick.Deleting || brick.Timer.TimeSpend < model.BrickLayTime)
                continue;
            brick.Deleting = true;
            Bounce(_bricks.GetEntity(i), brick);
        }
    }

    private void Bounce(EcsEntity entity, BrickComponent brick)
    {
        // It vanishes on its way down from the last hop.
        brick.View.Transform.ScaleTo(0, 0.4f * HopSeconds).WithEase(Ease.InBack).WithDelay((Hops - 0.5f) * HopSeconds);
        brick.View.Transform.Punch(Vector3.UnitY, HopSeconds, swings: 1, elasticity: 0.01f).Looping(Hops).OnComplete(() =>
        {
            brick.WarehouseService.SubtractOnBoard(grassBricks, 1);
            brick.WarehouseService.UnreserveSpaceForDelivery(grassBricks, 1);
            brick.WarehouseService.AddToWarehouse(grassBricks, 1);
            world.Destroy(entity);
            provider.Collect(brick.View);
            achievements.AddOne(CollectedBushes);
        });
    }
}
