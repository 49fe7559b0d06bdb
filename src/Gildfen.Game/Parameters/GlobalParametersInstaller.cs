/*
 * Lists the global parameters with their starting values and binds an eagerly created registry
 * over them. A parameter missing from the list cannot be looked up, and a value stored for it is
 * skipped with a warning.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;

namespace Gildfen.Game.Parameters;

public sealed class GlobalParametersInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        GlobalParameter[] parameters =
        [
            new AdsTicketsGlobalParameter(),
            new CanDefectGlobalParameter(),
            new CanGenerateCopsGlobalParameter(),
            new CompleteFtueGlobalParameter(),
            new EnableMusicGlobalParameter(),
            new EnableSoundGlobalParameter(),
            new IncomeMultiplication(),
            new QualityMultiplication(),
            new ShowMainUiParameter(),
            new SpeedMultiplication(),
        ];

        // The caretaker comes with the registry, so that nothing can read a value before it is restored.
        container.BindFactory(_ =>
        {
            var registry = new GlobalParameters(parameters, container.Resolve<ILog>());
            // The registry is passed by hand, since resolving it here would ask for the very
            // binding whose factory is still running.
            container.BindInstance(container.Create<GlobalParametersCaretaker>(registry));
            return registry;
        }).Eager();
    }
}
