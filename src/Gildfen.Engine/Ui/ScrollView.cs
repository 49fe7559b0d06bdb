using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Ui;

/// <summary>
/// Shows as much of its one child as it has room for, and lets the player drag the rest into view. Given no size, it is as
/// large as that child.
/// </summary>
public sealed class ScrollView : Clipper, IArranger, IDragHandler, IUpdatable
{
    private const float GlideLeftAfterASecond = 0.03f;
    private const float SlowestGlide = 10;
    private const float WheelStep = 60;

    private float _offset;
    private float _offsetAtPress;
    private float _offsetLastFrame;
    private float _speed;
    private bool _isDragged;

    public ScrollView() => CatchesPointer = true;

    public required RectTransform Content { get; init; }
    public Orientation Direction { get; init; } = Orientation.Vertical;
    public bool IsDraggable { get; init; } = true;

    /// <summary>A mark in a track of its own that shows what is in view. It has no length while everything fits.</summary>
    public RectTransform? Thumb { get; init; }

    /// <summary>How much of the content is out of view.</summary>
    public float Range => MathF.Max(0, Along(Content.Size - RectTransform.Size));

    /// <summary>How far the content is scrolled from its top or its left.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Range);
            var corner = IsVertical ? new Vector2(0, -_offset) : new Vector2(-_offset, 0);
            Content.ArrangeAt(new Rect(corner.X, corner.Y, Content.Size.X, Content.Size.Y));
            ShowThumb();
        }
    }

    /// <summary>0 at the top or the left, 1 at the other end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? _offset / Range : 0;
        set => Offset = value * Range;
    }

    bool IDragHandler.TakesDrags => IsDraggable && Range >= 1;

    private bool IsVertical => Direction == Orientation.Vertical;

    /// <summary>Scrolls no further than it takes to show all of that part of the content.</summary>
    public void Reveal(RectTransform part)
    {
        var (view, box) = (RectTransform.LocalRect, part.ScreenRect);
        var (min, max) = (RectTransform.ScreenToLocal(box.Min), RectTransform.ScreenToLocal(box.Max));
        var (before, after) = IsVertical ? (max.Y - view.Max.Y, view.Y - min.Y) : (view.X - min.X, max.X - view.Max.X);
        _speed = 0;
        Offset += before > 0 ? -before : MathF.Max(0, after);
    }

    public void Update()
    {
        var elapsed = Engine.Time.RealDeltaTime;
        if (_isDragged && elapsed > 0)
        {
            _speed = float.Lerp(_speed, (_offset - _offsetLastFrame) / elapsed, 0.5f);
        }
        else if (MathF.Abs(_speed) > SlowestGlide)
        {
            _speed *= Engine.Input.IsPointerDown ? 0 : MathF.Pow(GlideLeftAfterASecond, elapsed);
            Offset += _speed * elapsed;
        }

        if (Engine.Input.WheelNotches != 0 && Engine.Ui.Events.DragTargetAt(Engine.Input.PointerPosition) == GameObject)
            Offset -= Engine.Input.WheelNotches * WheelStep;
        _offsetLastFrame = _offset;
    }

    float IMeasured.MeasureWidth() => Content.MeasureWidth();

    float IMeasured.MeasureHeight(float width) => Content.MeasureHeight(IsVertical ? width : MathF.Max(width, Content.MeasureWidth()));

    void IArranger.Arrange()
    {
        var view = RectTransform.Size;
        var width = IsVertical ? view.X : MathF.Max(view.X, Content.MeasureWidth());
        Content.ArrangeAt(new Rect(0, 0, width, IsVertical ? MathF.Max(view.Y, Content.MeasureHeight(width)) : view.Y));
        Offset = _offset;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (_isDragged, _offsetAtPress, _speed) = (true, _offset, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = RectTransform.ScreenToLocal(pointer.Position) - RectTransform.ScreenToLocal(pointer.PressPosition);
        Offset = _offsetAtPress + (IsVertical ? moved.Y : -moved.X);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    protected override void OnDisable() => (_isDragged, _speed) = (false, 0);

    private float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    private void ShowThumb()
    {
        if (Thumb is null)
            return;
        var whole = MathF.Max(1, Along(Content.Size));
        var (from, to) = Range < 1 ? (0, 0) : (_offset / whole, 1 - (Range - _offset) / whole);
        Thumb.AnchorMin = IsVertical ? new Vector2(0, 1 - to) : new Vector2(from, 0);
        Thumb.AnchorMax = IsVertical ? new Vector2(1, 1 - from) : new Vector2(to, 1);
    }
}
