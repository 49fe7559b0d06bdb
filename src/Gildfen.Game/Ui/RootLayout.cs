using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui;

public class RootLayout : Layout, IRootLayout
{
    public required ICanvasFadeComponent CanvasFadeComponent { get; init; }
}

public sealed class MainRootLayout : RootLayout;

/// <summary>Holds the ordinary pages.</summary>
public sealed class CommonRootLayout : RootLayout;

/// <summary>Holds the windows that dim the yard behind them.</summary>
public sealed class CommonRootLayoutWithBackground : RootLayout;

public sealed class PopupRootLayout : RootLayout;

public sealed class PhoneRootLayout : RootLayout;

/// <summary>Holds the effects that fly over the rest of the UI.</summary>
public sealed class VFXRootLayout : Layout;
