namespace Gildfen.Game.Boosters.States;

/// <summary>A state is made anew for each entry. Nothing holds the current one but its own subscriptions.</summary>
public interface IState
{
    void Enter();

    void Exit();
}
