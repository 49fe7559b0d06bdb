/*
 * Lends out brick objects and takes them back, so that they are reused. Throw also makes the
 * entity by which BrickRemovalSystem times the brick; Collect leaves that entity alone, so whoever
 * collects must destroy it too.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Entities;

namespace Gildfen.Game.Lawn.World;

/// <summary>A brick between its throw and its warehouse.</summary>
public struct BrickComponent(GameObject view, IWarehouseService warehouseService)
{
    public TimerComponent Timer;

    public readonly GameObject View => view;

    public readonly IWarehouseService WarehouseService => warehouseService;

    /// <summary>
    /// Set when the hop begins, since the entity lives on until the hop ends and would otherwise
    /// start another each frame.
    /// </summary>
    public bool Deleting { get; set; }
}

/// <summary>The pool of bricks. It grows only when it is empty.</summary>
public sealed class BrickProvider
{
    private readonly Stack<GameObject> _pool = [];
    private readonly EcsWorld _world;
    private readonly Func<GameObject> _make;

    public BrickProvider(EcsWorld world, ICreator creator, Transform parent, Template template, int size)
    {
        _world = world;
        _make = () => creator.InstantiatePrefab(template, parent);
        while (_pool.Count < size)
            Collect(_make());
    }

    public GameObject Throw(Transform start, IWarehouseService warehouseService)
    {
        var brick = _pool.Count > 0 ? _pool.Pop() : _make();
        // Only the place is set here. Turn, scale and velocity are still those of the last use
        // until the thrower sets them.
        brick.Transform.Position = start.Position;
        brick.SetActive(true);
        _world.NewEntity(new BrickComponent(brick, warehouseService));
        return brick;
    }

    public void Collect(GameObject brick)
    {
        brick.SetActive(false);
        _pool.Push(brick);
    }
}
