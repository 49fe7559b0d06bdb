using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Ui;

/// <summary>Something drawn in its object's box: after the graphics added before it, and before the object's children.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <param name="color">Its colour, faded by the groups above it.</param>
    protected internal abstract void Paint(IUiPainter painter, Rect box, Color color);
}

/// <summary>A picture, as large as fits the box without stretching. The colour tints it.</summary>
public class Image : Graphic
{
    public virtual Sprite? Sprite { get; set; }

    protected internal override void Paint(IUiPainter painter, Rect box, Color color)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, box, color);
    }
}

/// <summary>A ring or a pie, filled clockwise from the top.</summary>
public sealed class Arc : Graphic
{
    public float Share { get; set; } = 1;

    /// <summary>The ring's width; without one it is a pie.</summary>
    public float Thickness { get; set; } = float.PositiveInfinity;

    protected internal override void Paint(IUiPainter painter, Rect box, Color color)
    {
        var radius = MathF.Min(box.Width, box.Height) / 2;
        if (Share > 0)
            painter.FillArc(box.Center, MathF.Max(0, radius - Thickness), radius, MathF.Min(Share, 1), color);
    }
}

/// <summary>A veil over its box with a rounded hole, through which presses pass.</summary>
public sealed class Cutout : Graphic, IPointerFilter
{
    /// <summary>In pixels; null for no hole.</summary>
    public Rect? Hole { get; set; }

    public float Radius { get; set; } = 16;

    public bool LetsThrough(Vector2 screenPoint) => Hole?.Contains(screenPoint) ?? false;

    protected internal override void Paint(IUiPainter painter, Rect box, Color color)
    {
        if (Hole is not { } hole)
        {
            painter.FillBox(box, 0, color);
            return;
        }

        var local = Rect.Between(RectTransform.ScreenToLocal(hole.Min), RectTransform.ScreenToLocal(hole.Max));
        painter.FillAround(box, local, MathF.Min(Radius, MathF.Min(local.Width, local.Height) / 2), color);
    }
}
