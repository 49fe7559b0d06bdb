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
        scenario.Restore(dataStorageService.GetData<ScenarioData>(scenario.GetKey()));
    }

    public void Backup() => _dataStorageService.SetData(_scenario.GetKey(), _scenario.Backup());
}
