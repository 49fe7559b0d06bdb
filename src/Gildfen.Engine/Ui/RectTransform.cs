using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Ui;

/// <summary>
/// A box in UI units, y up, with its origin at the pivot. On an axis where its anchors differ it stretches with its parent;
/// on any other it has its fixed size, or else the size that its group gives it, or else that of its content.
/// Under a screen canvas, world positions are pixels.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 _size;
    private Vector2 _ownSize;
    private Vector2 _anchored;
    private Vector2 _anchorPoint;
    private Vector2 _placedAt;

    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set
        {
            Reshape(ref field, value);
            PlaceChildren();
        }
    } = Anchor.Center;

    /// <summary>How far a stretched box stays inside its anchors.</summary>
    public Insets Margin
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The pivot's distance from where the anchors put it.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() == _placedAt ? _anchored : LocalPosition.AsVector2() - _anchorPoint;
        set => Place(value);
    }

    /// <summary>A fixed width; null leaves it to the group or the content.</summary>
    public float? Width
    {
        get;
        set => Fix(ref field, value, _ownSize with { X = value ?? 0 });
    }

    /// <summary>A fixed height; null leaves it to the group or the content.</summary>
    public float? Height
    {
        get;
        set => Fix(ref field, value, _ownSize with { Y = value ?? 0 });
    }

    /// <summary>The size it has now. Setting it fixes both sides.</summary>
    public Vector2 Size
    {
        get => _size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public Rect LocalRect => new(-Pivot.X * _size.X, -Pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>Takes local units to pixels, for canvases on the screen and in the world alike.</summary>
    public Matrix3x2 ToScreen => ToScreenOf(this);

    /// <summary>Where the box is drawn, in pixels.</summary>
    public Rect ScreenRect => Bounds(LocalRect, ToScreen);

    /// <summary>The origin when the box is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;

    internal static Matrix3x2 ToParent(Transform transform)
    {
        var matrix = Matrix3x2.CreateScale(transform.LocalScale.AsVector2());
        if (transform.LocalRotation is { IsIdentity: false } turn)
        {
            // Seen straight on, so that half a turn about y mirrors.
            var turned = Matrix4x4.CreateFromQuaternion(turn);
            matrix *= new Matrix3x2(turned.M11, turned.M12, turned.M21, turned.M22, 0, 0);
        }

        matrix.Translation = transform.LocalPosition.AsVector2();
        return matrix;
    }

    internal static Rect Bounds(Rect box, Matrix3x2 matrix)
    {
        var width = MathF.Abs(box.Width * matrix.M11) + MathF.Abs(box.Height * matrix.M21);
        var height = MathF.Abs(box.Width * matrix.M12) + MathF.Abs(box.Height * matrix.M22);
        return Rect.Around(Vector2.Transform(box.Center, matrix), new Vector2(width, height));
    }

    protected override void OnParentChanged()
    {
        Place(AnchoredPosition);
        InvalidateLayout();
    }

    private static Matrix3x2 ToScreenOf(Transform? transform)
    {
        if (transform is null)
            return Matrix3x2.Identity;
        return transform.GameObject.Find<Canvas>() is { IsInWorld: true } canvas
            ? canvas.ToScreen
            : ToParent(transform) * ToScreenOf(transform.Parent);
    }

    private void Reshape<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Place(AnchoredPosition);
    }

    private void Fix(ref float? side, float? value, Vector2 ownSize)
    {
        if (side == value)
            return;
        side = value;
        _ownSize = ownSize;
        Place(AnchoredPosition);
        InvalidateLayout();
    }

    private void Place(Vector2 anchored)
    {
        var parent = (Parent as RectTransform)?.LocalRect ?? default;
        var min = parent.Min + parent.Size * AnchorMin + new Vector2(Margin.Left, Margin.Bottom);
        var max = parent.Min + parent.Size * AnchorMax - new Vector2(Margin.Right, Margin.Top);
        var span = Vector2.Max(max - min, Vector2.Zero);

        _anchored = anchored;
        _anchorPoint = min + (max - min) * Pivot;
        _placedAt = _anchorPoint + anchored;
        LocalPosition = new Vector3(_placedAt, LocalPosition.Z);

        var size = new Vector2(AnchorMin.X == AnchorMax.X ? _ownSize.X : span.X, AnchorMin.Y == AnchorMax.Y ? _ownSize.Y : span.Y);
        if (size == _size)
            return;
        _size = size;
        PlaceChildren();
        if (GameObject?.Find<IMeasured>() is not null)
            RequestLayout();
    }

    private void PlaceChildren()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectTransform child)
                child.Place(child.AnchoredPosition);
        }
    }
}
