using Gildfen.Modules.Clock;
using Gildfen.Modules.Reactive;

namespace Gildfen.Game.Production.Cycles;

public interface IProcessingEvents
{
    event Action<Recipe>? OnExitCycle;
    event Action<TimeTweenerData>? OnUpdate;

    /// <summary>Carries the cycle's length in seconds.</summary>
    event Action<float>? OnStart;

    ActionValue<bool> InProcessing { get; }
}

public interface IProcessor : IProcessingEvents
{
    /// <summary>The running cycle's latest report; none between cycles.</summary>
    TimeTweenerData? TimeProcessData { get; }

    void StartProcessing(Recipe recipe);
}
