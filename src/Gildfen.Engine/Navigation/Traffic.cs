using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Navigation;

/// <summary>All agents and the ground they share.</summary>
internal sealed class Traffic
{
    private float _untilPlanning;

    public NavArea? Area { get; set; }
    public LiveList<NavAgent> Agents { get; } = new();

    public void PlanSoon() => _untilPlanning = 0;

    public void Update(float seconds)
    {
        if (seconds <= 0)
            return;
        if ((_untilPlanning -= seconds) <= 0)
        {
            // One after another, so that each knows what those before it have decided.
            _untilPlanning = Forecast.StepSeconds;
            foreach (var agent in Agents)
                agent.Foresee();
            foreach (var agent in Agents)
                agent.Plan();
        }

        foreach (var agent in Agents)
            agent.Step(seconds);
    }
}
