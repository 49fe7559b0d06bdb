/*
 * Runs one countdown at a time for a recipe and reports its start, progress and end through
 * events. It moves no resources: listeners of OnExitCycle do that with the recipe they are handed.
 * Duration must be set before the first StartProcessing.
 */
using Gildfen.Engine.Seams;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Reactive;

namespace Gildfen.Game.Production.Cycles;

/// <summary>Times the cycles of a machine or of the plantation. A running cycle is not stored.</summary>
public sealed class ProductionProcessor(TimeTweenerFactory timeTweenerFactory, ILog log) : IProcessor, IDisposable
{
    private TimeTweener? _countdown;

    public event Action<Recipe>? OnExitCycle;
    public event Action<TimeTweenerData>? OnUpdate;
    public event Action<float>? OnStart;

    /// <summary>Asked for the seconds at the start of each cycle. It is set later because it comes from the processor's owner.</summary>
    public Func<double>? Duration { get; set; }

    public Recipe? Recipe { get; private set; }
    public TimeTweenerData? TimeProcessData { get; private set; }
    public ActionValue<bool> InProcessing { get; } = new(false);

    public void StartProcessing(Recipe recipe)
    {
        Recipe = recipe ?? throw new ArgumentException("StartProcessing. Recipe is null");
        // Asked anew for each cycle, so a changed duration counts from the next cycle on, while
        // the running one keeps its length.
        var seconds = (float)(Duration?.Invoke() ?? throw new InvalidOperationException("The processor was given no duration."));
        _countdown?.Kill();
        // The listeners are attached before Run, so that no report is missed.
        _countdown = CreateCountdown(seconds).AddOnUpdateListener(Report).AddOnCompleteListener(CompleteProcessing);
        _countdown.Run();
        // Set before OnStart, whose listeners thus already see a cycle in progress.
        InProcessing.Value = true;
        OnStart?.Invoke(seconds);
    }

    public void Dispose() => _countdown?.Kill();

    /// <summary>
    /// A failure is logged and thrown again with the seconds that caused it, the first exception
    /// kept inside.
    /// </summary>
    private TimeTweener CreateCountdown(float seconds)
    {
        try
        {
            return timeTweenerFactory.CreateFromNow(seconds);
        }
        catch (Exception exception)
        {
            log.Exception(exception);
            throw new InvalidOperationException($"Error Create Time Tweener: {seconds}", exception);
        }
    }

    private void Report(TimeTweenerData data)
    {
        TimeProcessData = data;
        OnUpdate?.Invoke(data);
    }

    private void CompleteProcessing()
    {
        var recipe = Recipe ?? throw new InvalidOperationException("CompleteProcessing. Recipe is null");
        // All state is cleared before OnExitCycle, because a listener may start the next cycle
        // from within it. Clearing afterwards would wipe the new cycle's recipe and mark it as not
        // running.
        TimeProcessData = null;
        Recipe = null;
        InProcessing.Value = false;
        OnExitCycle?.Invoke(recipe);
    }
}
