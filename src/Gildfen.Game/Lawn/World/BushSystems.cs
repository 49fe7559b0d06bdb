using Gildfen.Engine.Scenes;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Entities;

namespace Gildfen.Game.Lawn.World;

public sealed class FieldsIniter(IReadOnlyList<GameObject> closedFields, IReadOnlyList<GameObject> fields)
{
    public void InitFields(int amount)
    {
        for (var i = 0; i < closedFields.Count; i++)
            closedFields[i].SetActive(i + 1 >= amount);
        for (var i = 0; i < fields.Count; i++)
            fields[i].SetActive(i < amount);
    }
}

/// <summary>Gives the first field away, and makes entities of the rows of every field that is open or opens later.</summary>
public sealed class BushesInitSystem(
    EcsWorld world, FieldsModel model, IReadOnlyList<BushGroupView> views, WarehouseDictionary warehouses, FieldsIniter fieldsIniter)
    : IEcsInitSystem, IDisposable
{
    public void Init()
    {
        if (model.ValueOf.FieldsAmount < 1)
            model.OpenField();
        for (var id = 1; id <= model.ValueOf.FieldsAmount; id++)
            OpenFields(id);
        model.FieldOpened += OpenFields;
    }

    public void Dispose() => model.FieldOpened -= OpenFields;

    private void OpenFields(int id)
    {
        fieldsIniter.InitFields(id);
        foreach (var view in views.Where(view => view.VerifyId(id)))
        {
            view.Init(warehouses);
            var bush = new BushComponent(view, model.GrowTime);
            bush.GrowAtOnce();
            world.NewEntity(bush);
        }
    }
}

public sealed class GrowSystem(EcsWorld world, FieldsModel model) : IEcsRunSystem
{
    private readonly EcsFilter<BushComponent> _bushes = world.Filter<BushComponent>();

    public void Run(float deltaTime)
    {
        foreach (var i in _bushes)
        {
            ref var bush = ref _bushes[i];
            if (bush.Grown || bush.Taken)
                continue;
            bush.GrowTimer.TimeSpend += deltaTime;
            if (bush.GrowTimer.TimeSpend < bush.TimeToGrow)
                continue;
            bush.Grown = true;
            bush.View.SpawnRevenueVFX(model.ValueOf.SprinklerReward);
            model.GrownBush();
        }
    }
}
