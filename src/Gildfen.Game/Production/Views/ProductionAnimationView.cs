using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Production.Views;

public sealed record ProductionAnimation(AnimationTierView Tier, string ProcessAnimationName)
{
    /// <summary>In seconds.</summary>
    public float ClipLength => string.IsNullOrEmpty(ProcessAnimationName)
        ? throw new InvalidOperationException("Process animation name is null!")
        : Tier.Animator.GetClip(ProcessAnimationName).Length;
}

/// <summary>Drives the animators of all of a building's models, stretching their process clips to the length of a cycle.</summary>
public sealed class ProductionAnimationView : Component
{
    public const string IdleState = "Idle";
    public const string ProcessState = "Process";
    public const string SpeedParameter = "Speed";

    /// <summary>Raised when a model is shown, which may be in the middle of a cycle.</summary>
    public event Action? OnNeedRefreshAnimation;

    public required IReadOnlyList<ProductionAnimation> Levels { get; init; }

    /// <param name="percent">The share of the cycle that has passed.</param>
    public void Run(float seconds, float percent = 0)
    {
        for (var i = 0; i < Levels.Count; i++)
        {
            var animator = Levels[i].Tier.Animator;
            animator.SetFloat(SpeedParameter, Levels[i].ClipLength / seconds);
            animator.Play(ProcessState, percent);
        }
    }

    public void Idle()
    {
        for (var i = 0; i < Levels.Count; i++)
            Levels[i].Tier.Animator.Play(IdleState);
    }

    protected override void Awake()
    {
        foreach (var level in Levels)
            level.Tier.Shown += () => OnNeedRefreshAnimation?.Invoke();
    }
}
