using Gildfen.Engine.Maths;

namespace Gildfen.Content.Ui;

/// <summary>The colours and sizes that all of the UI shares. Sizes are in UI units.</summary>
public static class Theme
{
    public const float TitleSize = 26;
    public const float HeadingSize = 22;
    public const float TextSize = 18;
    public const float SmallSize = 15;

    public const float ScreenMargin = 20;
    public const float PageWidth = 460;
    public const float PopupWidth = 420;
    public const float TallestPage = 640;
    public const float PagePadding = 16;

    /// <summary>The width of a row on a docked page.</summary>
    public const float RowWidth = PageWidth - 2 * PagePadding;

    public const float Gap = 10;
    public const float PageRadius = 24;
    public const float CardRadius = 16;
    public const float ButtonRadius = 14;
    public const float ButtonLip = 5;
    public const float Gloss = 0.19f;

    /// <summary>A radius that rounds any box fully.</summary>
    public const float Round = 1000;

    public static readonly Color Ink = Color.Hex(0x252A42);
    public static readonly Color Muted = Color.Hex(0x6B6785);
    public static readonly Color Cream = Color.Hex(0xFFF6E8);
    public static readonly Color Sand = Color.Hex(0xF2E4CB);
    public static readonly Color DarkSand = Color.Hex(0xE0CDA8);
    public static readonly Color Grey = Color.Hex(0x979CB2);
    public static readonly Color Green = Color.Hex(0x5AAF2F);
    public static readonly Color Blue = Color.Hex(0x3D7BE0);
    public static readonly Color Red = Color.Hex(0xEF5440);
    public static readonly Color Orange = Color.Hex(0xF78C2B);
    public static readonly Color Yellow = Color.Hex(0xFFC22E);
    public static readonly Color Purple = Color.Hex(0x8E52D9);
    public static readonly Color Teal = Color.Hex(0x22AC9C);

    /// <summary>Behind text that floats over the yard.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.88f);

    /// <summary>Dims the yard behind a popup.</summary>
    public static readonly Color Veil = Color.Hex(0x141830).WithAlpha(0.55f);
}

/// <summary>The sort orders of the screen's canvases, back to front.</summary>
public static class UiOrder
{
    public const int Pointers = 5;
    public const int Hud = 10;
    public const int Blocker = 20;
    public const int Pages = 30;
    public const int DimmingWindows = 40;
    public const int Phone = 50;
    public const int Popups = 60;
    public const int Effects = 70;
    public const int Tutorial = 80;
    public const int Ads = 200;

    /// <summary>The save's lines stay readable over whatever is open, an ad included; presses pass through them.</summary>
    public const int Notices = 300;
}
