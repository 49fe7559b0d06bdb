/*
 * Turns presses and drags along a track into a number held between two bounds. A pointer position
 * becomes a share of the track's width, then a value that the Value setter clamps, shows through
 * the anchors and announces if it changed. Changing a bound takes the same path, so it too can
 * raise the event.
 */
namespace Gildfen.Engine.Ui;

/// <summary>A value from left to right. It moves the anchors of its fill and its handle across their parents.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    private float _value;

    /// <summary>Raised by every change, the player's or the game's.</summary>
    public event Action<float>? ValueChanged;

    public RectTransform? Fill { get; init; }
    public RectTransform? Handle { get; init; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;

    private RectTransform Track => (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;

    public void SetValueWithoutNotify(float value)
    {
        // The lower bound is applied last, so it wins while the bounds are crossed: MinValue set
        // to 5 while MaxValue is still 1 gives 5.
        _value = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));
        Show();
    }

    public void RemoveAllListeners() => ValueChanged = null;

    /// <summary>Where on the screen a press sets that share of the range.</summary>
    public Vector2 ScreenPointOf(float share) =>
        Vector2.Transform(Track.LocalRect.Min + Track.Size * new Vector2(share, 0.5f), Track.ToScreen);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Track.LocalRect;
        // A share outside 0 to 1 is left for the setter to clamp. With track.X at -100 and a width
        // of 200, local x 50 gives 150 / 200 = 0.75.
        if (IsUsable && track.Width > 0)
            Value = float.Lerp(MinValue, MaxValue, (Track.ScreenToLocal(pointer.Position).X - track.X) / track.Width);
    }

    protected override void Awake() => Show();

    private void Show()
    {
        // Only the fill's right anchor moves, so it stretches from its left one.
        Fill?.AnchorMax = Fill.AnchorMax with { X = NormalizedValue };
        Handle?.AnchorMin = Handle.AnchorMin with { X = NormalizedValue };
        Handle?.AnchorMax = Handle.AnchorMax with { X = NormalizedValue };
    }
}
