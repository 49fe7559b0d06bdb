using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;

namespace Gildfen.Game.Loading;

/// <summary>Walks its object between two points while the character on it hops, and turns round at each end.</summary>
public sealed class LoadingScreenCharacterAnimation : Component
{
    private Tween? _walk;
    private Tween? _hop;

    /// <summary>Faces left while it is not turned.</summary>
    public required Transform CharacterRectTransform { get; init; }

    public required Transform LeftPoint { get; init; }
    public required Transform RightPoint { get; init; }

    /// <summary>The height of a hop.</summary>
    public float Power { get; init; } = 50;

    /// <summary>The seconds of one way. A hop and a turn take half as long.</summary>
    public float Duration { get; init; } = 0.4f;

    public float Delay { get; init; } = 0.1f;
    public Ease Ease { get; init; } = Ease.Linear;

    public void Animate()
    {
        StartMoveToLeft();
        StartJump();
    }

    public void StartMoveToLeft() => AfterPause(CreateMoveToLeft);

    public void StartMoveToRight() => AfterPause(CreateMoveToRight);

    public void StartJump()
    {
        _hop?.Kill();
        _hop = CharacterRectTransform.JumpLocalTo(CharacterRectTransform.LocalPosition, Power, Duration / 2).WithEase(Ease).Looping();
    }

    // The scene stays loaded for the whole game, and nobody would see him walk.
    protected override void OnDisable()
    {
        _walk?.Kill();
        _hop?.Kill();
    }

    private void AfterPause(Action move)
    {
        _walk?.Kill();
        _walk = Engine.Tweens.After(Delay, move);
    }

    private void CreateMoveToLeft() => Walk(LeftPoint, thenFacing: Rotations.Yaw(180), StartMoveToRight);

    private void CreateMoveToRight() => Walk(RightPoint, thenFacing: Quaternion.Identity, StartMoveToLeft);

    private void Walk(Transform point, Quaternion thenFacing, Action walkBack) => _walk = Engine.Tweens.Sequence()
        .Then(Transform.MoveTo(point.Position, Duration).WithEase(Ease))
        .Then(CharacterRectTransform.RotateLocalTo(thenFacing, Duration / 2))
        .OnComplete(walkBack);
}
