/*
 * Assembles the objects of one workshop in the container it is given, and gives other code access
 * to them. Build registers the workshop's services and then creates a context for each configured
 * machine, so it must run before the model, the adapter or the linker is asked for.
 * WorkshopDictionary collects the contexts by key.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Game.Workshops.Decor;
using Gildfen.Game.Workshops.Views;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Workshops;

/// <summary>Builds one workshop, with its machines, in a sub-container of its own.</summary>
public sealed class WorkshopContext(Container container, WorkshopConfiguration configuration) : IContext
{
    private readonly List<ProductionContext> _productions = [];

    public WorkshopConfiguration WorkshopConfiguration { get; } = configuration;
    public string WorkshopKey => WorkshopConfiguration.Key;
    public IReadOnlyList<ProductionContext> Productions => _productions;
    /// <summary>
    /// Resolved at the first read and then kept, whereas the adapter and the linker are resolved at
    /// each read.
    /// </summary>
    public WorkshopModel Model => field ??= container.Resolve<WorkshopModel>();
    public WorkshopDbAdapter DbAdapter => container.Resolve<WorkshopDbAdapter>();

    public WorkshopViewLinker ViewLinker => container.Resolve<WorkshopViewLinker>();

    public IModel GetIModel() => Model;

    public void Build()
    {
        // The model takes this context as a constructor argument, so the container must know it.
        container.BindInstance(this);
        container.Bind<WorkshopDbAdapter>().WithArguments(WorkshopKey);
        container.BindInstance(WorkshopConfiguration);
        container.Bind<WorkshopModel>();
        container.Bind<WorkshopPresenter>().WithInterfaces();
        container.Bind<DecorService>().WithInterfaces();
        container.Bind<DecorPresenter>();
        container.Bind<WorkshopViewLinker>();

        // The result is dropped on purpose: the call has the service created now, before the
        // machines, instead of when something first asks for it.
        container.Resolve<DecorService>();
        foreach (var machine in WorkshopConfiguration.Productions)
            _productions.Add(container.Create<ProductionContext>(machine));
    }
}

/// <summary>Every workshop. It enters each into the game's registry of contexts too.</summary>
public sealed class WorkshopDictionary(ContextDictionary contexts) : DictionaryContainer<WorkshopContext>
{
    public override void AddItem(IKeyHolder key, WorkshopContext item)
    {
        base.AddItem(key, item);
        contexts.AddItem(key, item);
    }
}
