using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Lawn.Views;

/// <summary>
/// A row of grass. It is one mesh while its animator runs, and comes apart into plants only for the mowing: all the lawn's leaves
/// together would be too many to draw one by one.
/// </summary>
public sealed class BushGroupView : RevenueView
{
    public const string GrowState = "Grow";

    /// <summary>The number of its field, from 1.</summary>
    public required int Id { get; init; }

    public required Vector3 StartPosition { get; init; }

    public required Vector3 EndPosition { get; init; }

    /// <summary>On the object that shows the row in one piece.</summary>
    public required Animator Animator { get; init; }

    public required IReadOnlyList<BushView> Plants { get; init; }

    public required WarehouseConfigSO WarehouseConfig { get; init; }

    /// <summary>Where its bricks go.</summary>
    public IWarehouseService Warehouse { get; private set; } = null!;

    public void Init(WarehouseDictionary warehouses) => Warehouse = warehouses.GetItem(WarehouseConfig).WarehouseService;

    public bool VerifyId(int id) => id == Id;

    public void GrowAnimation() => UpdateAnimator(0);

    public void UpdateAnimator(float time) => Animator.Play(GrowState, MathF.Min(time, 1));

    public void DisableAnimator() => SetWhole(false);

    public void EnableAnimator()
    {
        SetWhole(true);
        foreach (var plant in Plants)
            plant.EnableLeafs();
    }

    private void SetWhole(bool isWhole)
    {
        Animator.GameObject.SetActive(isWhole);
        foreach (var plant in Plants)
            plant.GameObject.SetActive(!isWhole);
    }
}

/// <summary>One plant of a row. Each leaf has a collider, by which a mower finds it.</summary>
public sealed class BushView : Component
{
    public required IReadOnlyList<GameObject> Leafs { get; init; }

    public void EnableLeafs()
    {
        foreach (var leaf in Leafs)
            leaf.SetActive(true);
    }
}
