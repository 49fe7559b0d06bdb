/*
 * Creates the workshops and their machines: each configuration gets a context of its own, and the
 * machines of all workshops are gathered in one dictionary. Both dictionaries are bound at the
 * end, once they are full.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Economy;
using Gildfen.Game.Production;

namespace Gildfen.Game.Workshops;

public sealed class WorkshopModelsInstaller(IReadOnlyList<WorkshopConfiguration> configurations, ContextDictionary contexts) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<IReadOnlyProductionDBAdapter, ProductionContextDBAdapter>();
        var workshops = new WorkshopDictionary(contexts);
        var productions = new ProductionDictionary();
        foreach (var configuration in configurations)
        {
            // A child container keeps the bindings of one workshop, such as its model and adapter,
            // apart from those of the others.
            var workshop = new WorkshopContext(container.CreateChild(), configuration);
            // Productions stays empty until this has run.
            workshop.Build();
            foreach (var production in workshop.Productions)
                productions.AddItem(production.Config, production);
            workshops.AddItem(configuration, workshop);
        }

        container.BindInstance(workshops);
        container.BindInstance(productions);
    }
}
