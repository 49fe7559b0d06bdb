/*
 * Keeps a plantation's cycles running one after another. Each completed cycle sets _isWaiting and
 * checks the conditions again, and TryStart begins the next cycle if they hold; otherwise the flag
 * stays set until a change of the conditions makes a start possible.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Production;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Availability;

namespace Gildfen.Game.Plantation;

/// <summary>Starts the next crop once there is a bed, room in an unlocked warehouse, and nothing broken.</summary>
public sealed class PlantationBootstrap
{
    private readonly PlantationService _service;
    private readonly Recipe _recipe;
    private readonly SequenceLogic _conditions = new();
    /// <summary>
    /// True only between cycles, so a condition that changes while a crop grows does not start
    /// another.
    /// </summary>
    private bool _isWaiting;

    public PlantationBootstrap(PlantationService service, PlantationModel model, UnitLogicFactory logic, IWarehouseService warehouse)
    {
        _service = service;
        _recipe = model.Config.Recipe;
        // Room for a single unit of the crop is enough to start.
        _conditions.Add(new ExistEmptySpaceWarehouseObservable(model.WarehouseModel, _recipe.To, 1));
        _conditions.Add(logic.CreatePlantationChecker(model.Config));
        _conditions.Add(logic.CreateWarehouseServiceChecker(warehouse));
        _conditions.Add(logic.CreateDefectChecker(model));
        _conditions.OnChangeAvailable += TryStart;
        service.OnCompleteCycle += InitSequenceLogic;
        InitSequenceLogic();
    }

    private void InitSequenceLogic()
    {
        _isWaiting = true;
        _conditions.Check(true);
    }

    private void TryStart(bool isPossible)
    {
        if (!_isWaiting || !isPossible)
            return;
        // Cleared before StartCycle, so that a change of conditions raised during the start cannot
        // start a second cycle.
        _isWaiting = false;
        _service.StartCycle(_recipe);
    }
}
