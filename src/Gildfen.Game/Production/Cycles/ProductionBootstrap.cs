using Gildfen.Game.Checkers;

namespace Gildfen.Game.Production.Cycles;

/// <summary>
/// Starts a machine's next cycle: with the first listed recipe that can run, or else with whichever becomes possible first.
/// The conditions are built once and ignored during a cycle, which spares rebuilding them every second.
/// </summary>
public sealed class ProductionBootstrap
{
    private readonly ProductionService _service;
    private readonly List<CanStartProductionCycleForRecipe> _checkers = [];
    private bool _isWaiting;

    public ProductionBootstrap(ProductionService service, UnitLogicFactory unitLogicFactory)
    {
        _service = service;
        foreach (var recipe in service.Model.Recipes.Recipes)
        {
            var checker = new CanStartProductionCycleForRecipe(service.Model.WarehouseModel, recipe, unitLogicFactory, service.Model);
            checker.OnChangeAvailable += _ => TryStart(checker);
            _checkers.Add(checker);
        }

        service.OnCompleteCycle += Arm;
        Arm();
    }

    private void Arm()
    {
        _isWaiting = true;
        foreach (var checker in _checkers)
            TryStart(checker);
    }

    private void TryStart(CanStartProductionCycleForRecipe checker)
    {
        if (!_isWaiting || !checker.IsAvailable)
            return;
        _isWaiting = false;
        _service.StartCycle(checker.Recipe);
    }
}
