using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Production.Views;

/// <summary>One of a building's models, as its animation view sees it.</summary>
public sealed class AnimationTierView : Component
{
    public event Action? Shown;

    public required Animator Animator { get; init; }

    protected override void OnEnable() => Shown?.Invoke();
}
