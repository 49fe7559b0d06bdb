using Gildfen.Game.Warehouses;
using Gildfen.Modules.Entities;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Lawn.World;

/// <summary>Sends each idle mower to the closest grown row whose brick will find room.</summary>
public sealed class DirectGatherersSystem(EcsWorld world, IResourceConfig grassBricks) : IEcsRunSystem
{
    public const float NormaSpeed = 2.5f;

    private const float LongWay = 4;

    private readonly EcsFilter<GathererComponent> _gatherers = world.Filter<GathererComponent>();
    private readonly EcsFilter<BushComponent> _bushes = world.Filter<BushComponent>();

    public void Run(float deltaTime)
    {
        foreach (var i in _gatherers)
        {
            ref var gatherer = ref _gatherers[i];
            if (gatherer.State == GathererState.Complete)
            {
                gatherer.MoveToIdle();
                gatherer.Mover.SetSpeed(NormaSpeed);
            }
            else if (gatherer.State == GathererState.Idle && !TrySend(ref gatherer))
            {
                return;
            }
        }
    }

    private bool TrySend(ref GathererComponent gatherer)
    {
        var (best, inversed, distance) = FindClosestBush(gatherer);
        if (best < 0)
            return false;
        gatherer.MoveToBush(new MoveData(inversed, _bushes[best].View));
        _bushes[best].Take();
        if (distance > LongWay)
            gatherer.Mover.SetSpeed(NormaSpeed);
        return true;
    }

    private (int Index, bool Inversed, float Distance) FindClosestBush(in GathererComponent gatherer)
    {
        var best = (Index: -1, Inversed: false, Distance: float.MaxValue);
        (IWarehouseService? Warehouse, bool HasRoom) asked = default;
        foreach (var i in _bushes)
        {
            if (_bushes[i] is not { Grown: true, Taken: false, View: var row })
                continue;
            if (asked.Warehouse != row.Warehouse)
                asked = (row.Warehouse, HasRoom(row.Warehouse));
            if (!asked.HasRoom)
                continue;

            // The end counts only where the start is no better: mowers like to begin a row at its start.
            if (gatherer.DistanceTo(row.StartPosition) is var toStart && toStart < best.Distance)
                best = (i, false, toStart);
            else if (gatherer.DistanceTo(row.EndPosition) is var toEnd && toEnd < best.Distance)
                best = (i, true, toEnd);
        }

        return best;
    }

    // A brick is booked only when it is thrown, so those of the rows being mown count too, or all mowers would go for the last place.
    private bool HasRoom(IWarehouseService warehouse)
    {
        var bricks = 1;
        foreach (var i in _bushes)
        {
            if (_bushes[i].Taken && _bushes[i].View.Warehouse == warehouse)
                bricks++;
        }

        return warehouse.CanAddResources(grassBricks, bricks);
    }
}
