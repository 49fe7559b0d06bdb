/*
 * Carries a scenario's single stored flag between the scenario and the data storage, under the
 * scenario's own key.
 */
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Tutorial.Scenarios;

public sealed class ScenarioData : Data
{
    public bool CanBeSkipped;
}

public sealed class CaretakerScenario
{
    private readonly Scenario _scenario;
    private readonly IDataStorageService _dataStorageService;

    public CaretakerScenario(Scenario scenario, IDataStorageService dataStorageService)
    {
        _scenario = scenario;
        _dataStorageService = dataStorageService;
        // Reads the scenario's key and writes its flag at once, so the scenario must have its key
        // before it creates a caretaker.
        Restore();
    }

    public void Restore() => _scenario.Restore(_dataStorageService.GetData<ScenarioData>(_scenario.GetKey()));

    public void Backup() => _dataStorageService.SetData(_scenario.GetKey(), _scenario.Backup());
}
