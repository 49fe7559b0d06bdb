using Gildfen.Engine.Maths;
using Gildfen.Engine.Tweening;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>Keeps the overlay's hole and finger on one target.</summary>
internal abstract class HighlightBinding : IDisposable
{
    private const float FingerSpeed = 5;
    private const float PulseScale = 0.8f;
    private const float RimMargin = 5;

    private readonly Tween _tweener;

    protected HighlightBinding(HighlightView view, float backgroundAlpha, float pulseSeconds)
    {
        View = view;
        view.Background.Alpha = backgroundAlpha;
        view.Finger.LocalScale = Vector3.One;
        _tweener = view.Finger.ScaleTo(new Vector3(PulseScale), pulseSeconds).WithEase(Ease.Linear).BackAndForth().Looping();
    }

    protected HighlightView View { get; }

    /// <summary>Where the target is drawn, in pixels; null once it is gone.</summary>
    protected abstract Rect? Target { get; }

    /// <summary>Presses in the hole reach what is under it.</summary>
    protected virtual bool IsOpen => true;

    public void Update()
    {
        if (Target is not { } target)
            return;
        var uiScale = View.Engine.Screen.UiScale;
        var rim = target.Grown(RimMargin * uiScale);
        View.Hole.Hole = rim;
        View.Background.Hole = IsOpen ? target : null;
        View.Rim.RectTransform.Size = rim.Size / uiScale;
        View.Rim.Transform.Position = new Vector3(rim.Center, 0);

        var share = Math.Clamp(View.Engine.Time.DeltaTime * FingerSpeed, 0, 1);
        var (tip, angle) = Point(target, View.Finger.Size.Y * uiScale);
        View.Finger.Position = Vector3.Lerp(View.Finger.Position, new Vector3(tip, 0), share);
        View.Finger.LocalRotation = Rotations.Euler(0, 0, angle);
    }

    public virtual void OnClickInHole()
    {
    }

    public virtual void Dispose() => _tweener.Kill();

    /// <summary>Where on the target the fingertip rests, and the hand's turn in degrees.</summary>
    /// <param name="hand">The hand's length in pixels.</param>
    protected virtual (Vector2 Tip, float Angle) Point(Rect target, float hand) =>
        FingerSides.Place(target.Center.Y < hand ? FingerSide.Above : FingerSide.Below, target.Center);
}
