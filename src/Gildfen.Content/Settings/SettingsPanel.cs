/*
 * Builds the gear, the tray and the switches and hands them to a SettingsView, along with the
 * tray's closed and open heights and the time for opening. The tray is left closed here, at height
 * 0 with its contents clipped.
 */
using Gildfen.Content.Hud;
using Gildfen.Content.Ui;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Settings;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Settings;

/// <summary>The gear in the HUD's top right corner, with the sound and music switches in a tray that drops from behind it.</summary>
internal static class SettingsPanel
{
    private const float GearSize = 56;
    private const float SwitchSize = 46;
    private const float Gap = 6;
    private const float TrayTop = GearSize / 2;

    public static SettingsView Build()
    {
        var gear = Widgets.Icon("Icons/settings");
        var button = Widgets.IconButton(gear, Theme.Blue, GearSize).Called("Settings").Pin(Anchor.Top);
        var (sound, music) = (Switch("Icons/sound").Called("Sound"), Switch("Icons/music").Called("Music"));
        // The column hangs from the tray's bottom edge, so the switches come down with it as it
        // grows. The tray starts 28 below the gear's top, which hides its square upper corners
        // behind the button.
        var tray = New(new Box { Color = Theme.Cream, Corners = new Corners(0, 0, Theme.CardRadius, Theme.CardRadius) })
            .With(new Clipper())
            .Holding(Column(Gap, sound, music).Pin(Anchor.Bottom, y: Gap))
            .Sized(GearSize, 0)
            .Pin(Anchor.Top, y: -TrayTop)
            .Blocking();

        // MaxSize is the part behind the gear, then gap, switch, gap, switch, gap. With rects 56
        // and 46 high that is 56 - 28 + 2 * 46 + 3 * 6 = 138.
        return Empty(tray, button)
            .Sized(GearSize, GearSize)
            .Sliding(Anchor.TopRight, Side.Right)
            .With(new ObjectContext(), new SettingsViewInstaller())
            .As(new SettingsView
            {
                ButtonSettings = button,
                ButtonSound = sound,
                ButtonMusic = music,
                Gear = gear.RectTransform,
                SettingsHolder = tray.RectTransform,
                MinSize = 0,
                MaxSize = button.GetRect().Size.Y - TrayTop + 2 * sound.GetRect().Size.Y + 3 * Gap,
                OpenTime = 0.25f,
            });
    }

    private static DisableSettingButton Switch(string icon)
    {
        var button = Widgets.IconButton(icon, Theme.Green, SwitchSize);
        // The off face covers the whole button, so it carries the icon again, under the off mark.
        // Its corners are read from the button to keep the outlines alike.
        var offFace = New(new Box { Color = Theme.Grey, Corners = button.GameObject.Get<Box>().Corners, Lip = Theme.ButtonLip });
        offFace.Fill().Holding(Widgets.Icon(icon).Fill(new Insets(7, 6, 7, 11)), Widgets.Icon("Icons/off").Fill(new Insets(2, 0, 2, 4)));
        button.Holding(offFace);
        return button.As(new DisableSettingButton { Button = button, DisableImage = offFace });
    }
}
