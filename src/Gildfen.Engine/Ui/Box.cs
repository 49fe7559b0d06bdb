using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Ui;

/// <summary>A rounded slab. Its lip and gloss are shades of its colour, so that one change recolours all of it.</summary>
public sealed class Box : Graphic
{
    private const float ShadowOpacity = 0.36f;

    private static readonly Color ShadowColor = Color.Hex(0x141830);

    /// <summary>Cut down to what the box can hold, so a large radius makes a pill.</summary>
    public Corners Corners { get; set; }

    /// <summary>The height of the darker edge along the bottom, inside the box.</summary>
    public float Lip { get; set; }

    public Color? LipColor { get; set; }

    /// <summary>The strength of the sheen on its upper part, from 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>How far the soft shadow reaches.</summary>
    public float Shadow { get; set; }

    /// <summary>Never higher than it is wide, so that the fill of a rounded bar starts as a dot and stays in its track.</summary>
    public bool ShrinksWhenNarrow { get; init; }

    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;

    protected internal override void Paint(IUiPainter painter, Rect box, Color color)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        if (ShrinksWhenNarrow && box.Width < box.Height)
            box = Rect.Around(box.Center, new Vector2(box.Width));
        if (Shadow > 0)
            PaintShadow(painter, box, color.A);

        var face = new Rect(box.X, box.Y + Lip, box.Width, box.Height - Lip);
        if (Lip > 0)
        {
            // Only as high as shows, so that a box that is fading does not darken where the two overlap.
            var corners = Rounded(box);
            var edge = box with { Height = MathF.Min(box.Height, Lip + 2 * MathF.Max(corners.BottomLeft, corners.BottomRight)) };
            painter.FillBox(edge, Rounded(edge), LipColor?.WithAlpha(color.A) ?? color.Darker(0.27f));
        }

        painter.FillBox(face, Rounded(face), color);
        if (Gloss > 0)
            PaintGloss(painter, face, color.A);
        if (BorderWidth > 0)
            painter.OutlineBox(box, Rounded(box), BorderWidth, BorderColor.WithAlpha(BorderColor.A * color.A / Color.A));
    }

    private void PaintShadow(IUiPainter painter, Rect box, float opacity)
    {
        var dropped = box with { Y = box.Y - Shadow * 0.4f };
        painter.DrawShadow(dropped, Rounded(dropped), Shadow, ShadowColor.WithAlpha(ShadowOpacity * opacity));
    }

    private void PaintGloss(IUiPainter painter, Rect face, float opacity)
    {
        var inset = MathF.Min(4, face.Height / 7);
        var height = MathF.Min(face.Height * 0.4f, 30);
        var sheen = new Rect(face.X + inset + 1, face.Max.Y - inset - height, face.Width - 2 * inset - 2, height);
        if (sheen.Width > 0)
            painter.FillBox(sheen, Rounded(sheen, -inset), Color.White.WithAlpha(Gloss * opacity));
    }

    private Corners Rounded(Rect box, float growth = 0)
    {
        var limit = MathF.Max(0, MathF.Min(box.Width, box.Height) / 2);
        return new Corners(Fit(Corners.TopLeft), Fit(Corners.TopRight), Fit(Corners.BottomRight), Fit(Corners.BottomLeft));

        float Fit(float radius) => Math.Clamp(radius + growth, 0, limit);
    }
}
