/*
 * Runs a carrier's work as one sequence of tasks and derives from it whether the carrier is free.
 */
using Gildfen.Game.Transport.Systems;
using Gildfen.Game.Transport.Tasks;

namespace Gildfen.Game.Transport.Agents;

/// <summary>A carrier that takes time: it is busy until its trip is complete.</summary>
public abstract class TransportTripService(TransportSystemContext context) : TransportBaseService(context)
{
    public SequenceTask? CurrentSequenceTask { get; private set; }
    /// <summary>
    /// Before the first trip there is no sequence, which counts as free.
    /// </summary>
    public override bool IsAgentFree => CurrentSequenceTask?.IsCompleted ?? true;

    protected void StartTrip(params ReadOnlySpan<AgentTask> tasks)
    {
        // Stops a trip still under way, so that two sequences never drive the same carrier.
        CurrentSequenceTask?.Break();
        CurrentSequenceTask = new SequenceTask();
        foreach (var task in tasks)
            CurrentSequenceTask.Append(task);
        CurrentSequenceTask.Execute();
    }
}
