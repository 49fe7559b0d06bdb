using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Navigation;

/// <summary>All agents and the ground they share.</summary>
internal sealed class Traffic
{
    public NavArea? Area { get; set; }
    public LiveList<NavAgent> Agents { get; } = new();

    public void Update(float seconds)
    {
        if (seconds <= 0)
            return;
        foreach (var agent in Agents)
            agent.Step(seconds);
    }
}
