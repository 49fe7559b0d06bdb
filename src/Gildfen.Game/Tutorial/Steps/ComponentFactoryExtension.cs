/*
 * Gives common steps short names, so that a scenario reads as one chain. Each word hands its
 * arguments to Create and returns the factory it gets back, so the steps queue up in the order
 * written.
 */
using Gildfen.Game.Tutorial.Scenarios;

namespace Gildfen.Game.Tutorial.Steps;

/// <summary>The words that scenarios are written in.</summary>
public static class ComponentFactoryExtension
{
    extension(IComponentFactory steps)
    {
        public IComponentFactory Do(Action doAction) => steps.Create<DoScenarioComponent>(doAction);

        public IComponentFactory ActionAnalytic(string eventKey) => steps.Create<AnalyticScenarioComponent>(eventKey);

        public IComponentFactory ActionCloseWindows(int layer = 0) => steps.Create<CloseUIComponent>(layer);

        public IComponentFactory WaitForSomeWindowClose() => steps.Create<WaitForSomeWindowCloseComponent>();
    }
}
