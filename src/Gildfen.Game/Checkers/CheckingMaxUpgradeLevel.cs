using Gildfen.Modules.Availability;

namespace Gildfen.Game.Checkers;

/// <summary>Available below the last level. Its owner tells it each new level.</summary>
public sealed class CheckingMaxUpgradeLevel : UnitLogic
{
    private readonly int _maxLevel;

    public CheckingMaxUpgradeLevel(int currentLevel, int maxLevel)
    {
        _maxLevel = maxLevel;
        Check(currentLevel);
    }

    public void Check(int level) => IsAvailable = level < _maxLevel;

    public void SetCurrentLevel(int level) => Check(level);
}
