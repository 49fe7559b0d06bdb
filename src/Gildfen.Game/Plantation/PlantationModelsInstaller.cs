/*
 * Creates and builds the plantation's context in a child container, then lists it in the
 * dictionary and binds it in the parent; without a config it does nothing.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Economy;

namespace Gildfen.Game.Plantation;

public sealed class PlantationModelsInstaller(ContextDictionary contexts, PlantationConfig? config = null) : IInstaller
{
    public void InstallBindings(Container container)
    {
        if (config is null)
            return;
        var context = container.CreateChild().Create<PlantationContext>(config);
        context.Build();
        contexts.AddItem(config, context);
        container.BindInstance(context);
    }
}
