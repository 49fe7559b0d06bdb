using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Formatting;

namespace Gildfen.Game.Effects;

/// <summary>A sum that floats up from where it was earned, and fades.</summary>
public sealed class VfxIncomeCoin : Component
{
    private Tween? _tweener;
    private Tween? _sequence;

    public required Label Text { get; init; }
    public required ParticleEmitter ParticleSystem { get; init; }

    /// <summary>Carries the number along the effect's z axis.</summary>
    public required Transform CanvasParentTransform { get; init; }

    public void SetIncome(double value)
    {
        _tweener?.Kill();
        _sequence?.Kill();
        CanvasParentTransform.LocalPosition = Vector3.Zero;
        ParticleSystem.Play();
        Text.Text = value.FormatBigNum(1);
        Text.Alpha = 0;
        _tweener = CanvasParentTransform.MoveLocalTo(new Vector3(0, 0, 2), 2);
        _sequence = Engine.Tweens.Sequence().Then(Text.FadeTo(1, 0.2f)).Wait(1).Then(Text.FadeTo(0, 1.8f)).BoundTo(GameObject);
    }
}
