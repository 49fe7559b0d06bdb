/*
 * Shows the player's cash in a box pinned to the screen's top left corner. One PlayerResourceView
 * ties the icon and the label to the real_cash config, and the same instance goes to the installer
 * and to the finished row.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud.Counters;
using Gildfen.Modules.Resources;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Hud;

internal static class CashCounter
{
    public static PlayerResourceView Build(AssetLibrary assets)
    {
        var icon = Widgets.Icon(size: 48);
        var amount = Widgets.Bright(size: 28);
        // Build reads the config at once, so it must already be in the library.
        var view = new PlayerResourceView { Views = [new(assets.Get<ResourceConfig>("Configs/ResourcesConfigs/real_cash"), icon, amount)] };
        return Row(10, icon, amount)
            .Padded(new Insets(14, 1, 22, 1))
            .AtLeast(width: 178)
            .Pin(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin)
            .Called("Cash")
            .With(new Box { Color = Theme.Ink, Corners = Theme.Round, BorderWidth = 2.5f, BorderColor = Theme.Cream, Shadow = 4 },
                new PlayerResourceViewInstaller { View = view })
            .As(view);
    }
}
