using Gildfen.Engine.Ui;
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

/// <summary>
/// Closes the windows; while the player holds a press that began on them, once it is let go and has done what it does, so a
/// lesson that begins meanwhile neither swallows the click nor closes the page as if it had been made.
/// </summary>
public sealed class CloseUIComponent(int windowsLayer, CommonUIService commonUIService, EventSystem events) : ScenarioComponent
{
    protected override void OnExecute()
    {
        if (events.IsHeld)
            events.Released += Close;
        else
            Close();
    }

    protected override void OnDispose() => events.Released -= Close;

    private void Close()
    {
        events.Released -= Close;
        commonUIService.CloseAllWindowsOnLayer(windowsLayer);
        Complete();
    }
}

public sealed class AnalyticScenarioComponent(string eventKey, IEventsService eventsService)
    : DoScenarioComponent(() => eventsService.DesignEvent(new DataEventDesign(eventKey), EventsServiceType.Everything));
