/*
 * Shows one child object at a time as the current look. Init must come first, as it collects the
 * children whose order gives the levels.
 */
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Workshops.Decor;

/// <summary>A decor object. Its children are its looks, of which one is shown.</summary>
public sealed class DecorView : Component
{
    public const int MaxLevel = 9;

    private GameObject[] _levels = [];

    public int Level { get; private set; }

    public int LevelCount => _levels.Length;

    public void Init() => _levels = [.. Transform.Children.Select(child => child.GameObject)];

    public GameObject GetCurrentLevel() => _levels[Level];

    /// <summary>
    /// The level is an index, so it must be below the number of children; a higher one throws
    /// before anything changes.
    /// </summary>
    public void SetLevel(int level)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(level, _levels.Length);
        Level = level;
        for (var i = 0; i < _levels.Length; i++)
            _levels[i].SetActive(i == level);
    }

    /// <summary>
    /// Does nothing at the last level. Reaching level 9 takes ten children, as the first look is
    /// level 0.
    /// </summary>
    public void AddLevel()
    {
        if (Level < MaxLevel)
            SetLevel(Level + 1);
    }

    public void SetZeroLevel() => SetLevel(0);
}
