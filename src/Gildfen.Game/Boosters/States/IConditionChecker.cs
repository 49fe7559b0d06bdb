namespace Gildfen.Game.Boosters.States;

/// <summary>Something that must hold before a booster appears.</summary>
public interface IConditionChecker
{
    event Action? OnConditionMet;

    bool IsConditionMet { get; }

    /// <summary>Starts watching.</summary>
    void Run();
}
