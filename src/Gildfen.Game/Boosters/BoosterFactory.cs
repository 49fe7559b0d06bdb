/*
 * Builds a booster and makes it known. Create puts together a BoosterContext with its own
 * container, adds it to BoostersContainer, and then raises OnCreate, whose listener starts the
 * cycle.
 */
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Boosters.States;
using Gildfen.Game.Boosters.Storage;
using Gildfen.Game.Boosters.Views;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Boosters;

public sealed class BoosterFactory(ICreator creator, BoostersContainer boosters)
{
    /// <summary>The booster is restored and registered by now, but its cycle does not run yet.</summary>
    public event Action<BoosterContext>? OnCreate;

    public void Create<T>(IConditionChecker[] conditions, BoosterConfig config)
        where T : IBoosterModel
    {
        var context = CreateContainer<T>(conditions, config);
        // Add raises OnItemAdded, so a view attached by such a listener is bound before OnCreate
        // sets the cycle going and sees its first status.
        boosters.Add(context);
        OnCreate?.Invoke(context);
    }

    private BoosterContext CreateContainer<T>(IConditionChecker[] conditions, BoosterConfig config)
        where T : IBoosterModel
    {
        var context = creator.Instantiate<BoosterContext>();
        context.Bind(container =>
        {
            container.BindInstance(config);
            container.BindInstance(conditions);
            // Run must come before PendingState reads IsConditionMet, since a checker such as
            // WarehouseFullnessChecker measures nothing until then.
            foreach (var condition in conditions)
                condition.Run();
            container.BindInstance(container.Create<T>()).As<IBoosterModel>();
            container.Bind<OpenWindowCommandFactory>();
            container.BindInstance<IBoosterController>(container.Create<BoosterController>(container.Create<BoosterCaretaker>()));
            container.BindInstance(container.Create<BoosterViewKernel>(context));
        });
        return context;
    }
}
