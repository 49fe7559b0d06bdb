/*
 * Brings the rows of grass into the world and lets them grow. BushesInitSystem makes an entity for
 * each row of an open field, at the start and again whenever the model opens a field, with
 * FieldsIniter switching the scenery to match. GrowSystem then runs each row's timer until it is
 * grown, when it reports the row to RowGrowth and the model.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Entities;

namespace Gildfen.Game.Lawn.World;

public sealed class FieldsIniter(IReadOnlyList<GameObject> closedFields, IReadOnlyList<GameObject> fields)
{
    public void InitFields(int amount)
    {
        // The first field has no closed counterpart, so entry i stands for field i + 2: with 2
        // fields open, entry 0 is hidden and entry 1 still shows.
        for (var i = 0; i < closedFields.Count; i++)
            closedFields[i].SetActive(i + 1 >= amount);
        for (var i = 0; i < fields.Count; i++)
            fields[i].SetActive(i < amount);
    }
}

/// <summary>
/// Gives the first field away, and makes entities of the rows of every field that is open or opens later. A field that opens
/// in this run grows at once; the rows of one that was open already stand as they stood when the game was closed.
/// </summary>
public sealed class BushesInitSystem(
    EcsWorld world, FieldsModel model, IReadOnlyList<BushGroupView> views, WarehouseDictionary warehouses, FieldsIniter fieldsIniter,
    RowGrowth growth)
    : IEcsInitSystem, IDisposable
{
    public void Init()
    {
        // Read before OpenField, which raises the amount and would make a new lawn look like an
        // old one.
        var isNewLawn = model.ValueOf.FieldsAmount < 1;
        if (isNewLawn)
            model.OpenField();
        for (var id = 1; id <= model.ValueOf.FieldsAmount; id++)
            OpenFields(id, isOpenedNow: isNewLawn);
        // Subscribed only now, or the first field, opened above, would get its rows twice: from
        // the event and from the loop.
        model.FieldOpened += OpenNewField;
    }

    public void Dispose() => model.FieldOpened -= OpenNewField;

    private void OpenNewField(int id) => OpenFields(id, isOpenedNow: true);

    private void OpenFields(int id, bool isOpenedNow)
    {
        fieldsIniter.InitFields(id);
        for (var row = 0; row < views.Count; row++)
        {
            var view = views[row];
            if (!view.VerifyId(id))
                continue;
            view.Init(warehouses);
            var bush = new BushComponent(view, model.GrowTime, row);
            if (isOpenedNow)
                bush.GrowAtOnce();
            else if (growth.SecondsGrown(row) is { } seconds)
                bush.GrowFrom(seconds);
            else
            {
                // GrowSystem skips a row that is already grown, so it has to be counted here.
                bush.StandGrown();
                model.CountGrownBush();
            }

            // BushComponent is a struct, so its state has to be set before it is handed over.
            world.NewEntity(bush);
        }
    }
}

public sealed class GrowSystem(EcsWorld world, FieldsModel model, RowGrowth growth) : IEcsRunSystem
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
            // From here the row is skipped until Reset clears this, so each growth pays once.
            bush.Grown = true;
            growth.Grown(bush.Row);
            bush.View.SpawnRevenueVFX(model.ValueOf.SprinklerReward);
            model.GrownBush();
        }
    }
}
