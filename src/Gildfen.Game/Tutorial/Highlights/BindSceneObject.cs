using Gildfen.Engine.Maths;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Tweening;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>
/// Points at an object in the world. The overlay passes a tap in the hole to the object itself: let through, it could land on
/// a neighbour and open a page that the player then cannot close.
/// </summary>
internal sealed class BindSceneObject : HighlightBinding
{
    /// <summary>In UI units. The largest still leaves room for a dialog.</summary>
    private static readonly Vector2 SmallestHole = new(110, 110), LargestHole = new(440, 300);

    private readonly FocusSceneObject _focusable;
    private readonly BoxCollider? _collider;
    private readonly Tween _softMaskTweener;

    public BindSceneObject(HighlightView view, FocusSceneObject focusable)
        : base(view, backgroundAlpha: 0, pulseSeconds: 0.5f)
    {
        _focusable = focusable;
        _collider = focusable.GameObject.Find<BoxCollider>();
        focusable.SetActiveHighlighter(true);
        _softMaskTweener = view.Engine.Tweens.Value(1, 0.8f, 1, SetRimAlpha).WithEase(Ease.Linear).BackAndForth().Looping();
    }

    protected override bool IsOpen => false;

    protected override Rect? Target
    {
        get
        {
            if (_focusable.IsDestroyed || View.Engine.Stage.MainCamera is not { } camera)
                return null;
            var center = camera.WorldToScreenPoint(_collider?.WorldCenter ?? _focusable.Transform.Position).AsVector2();
            var size = _collider?.Size ?? Vector3.Zero;
            var drawn = new Vector2(size.X + size.Z / 2, size.Length() * 0.75f) * camera.PixelsPerUnit;
            var uiScale = View.Engine.Screen.UiScale;
            return Rect.Around(center, Vector2.Clamp(drawn, SmallestHole * uiScale, LargestHole * uiScale));
        }
    }

    public override void OnClickInHole() => _focusable.Tap();

    public override void Dispose()
    {
        base.Dispose();
        _softMaskTweener.Kill();
        SetRimAlpha(1);
        _focusable.SetActiveHighlighter(false);
    }

    private void SetRimAlpha(float alpha) => View.Rim.BorderColor = View.Rim.BorderColor.WithAlpha(alpha);
}
