using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Game.Ui;
using Gildfen.Modules.Analytics;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Game.Tutorial.Steps;

/// <summary>Does something and is done.</summary>
public class DoScenarioComponent(Action doAction) : ScenarioComponent
{
    protected override void OnExecute()
    {
        doAction();
        Complete();
    }
}

public sealed class BackupScenarioComponent(CaretakerScenario caretaker) : DoScenarioComponent(caretaker.Backup);

public sealed class CloseUIComponent(int windowsLayer, CommonUIService commonUIService)
    : DoScenarioComponent(() => commonUIService.CloseAllWindowsOnLayer(windowsLayer));

public sealed class AnalyticScenarioComponent(string eventKey, IEventsService eventsService)
    : DoScenarioComponent(() => eventsService.DesignEvent(new DataEventDesign(eventKey), EventsServiceType.Everything));
