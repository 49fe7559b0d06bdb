/*
 * Builds the settings page for the camera, with a card for each of four values. The cards are made
 * first and stored in the view, and the same four are then laid out on the page, so the view
 * refers to what the player sees. The installer gets the config from the same library path as the
 * camera's own installer.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Ui;
using Gildfen.Game.Settings;
using Gildfen.Modules.Cameras;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Settings;

internal static class CameraPage
{
    private const string About =
        "How the view moves when you drag the yard and let go. Slide one and try it: a change lasts until you close the game.";

    public static SettingsPageView Build(AssetLibrary assets)
    {
        var view = new SettingsPageView
        {
            LineFollowSmooth = Line("How tightly the view follows a drag."),
            LineDamping = Line("How softly the view catches up."),
            LineAccelerationMultiply = Line("How far it glides when you let go."),
            LineTimeAccelerationMultiply = Line("How long that glide takes."),
        };
        return Page.Docked("Camera", Theme.Teal,
                Widgets.Paragraph(About),
                view.LineFollowSmooth, view.LineDamping, view.LineAccelerationMultiply, view.LineTimeAccelerationMultiply)
            .With(new ObjectContext(), new SettingsPageInstaller { CameraSettings = assets.Get<CameraConfig>("Configs/CameraConfig") })
            .As(view);
    }

    private static SettingsLine Line(string hint)
    {
        // Name and value get no words here and are handed to the SettingsLine; only the hint is
        // fixed. The flexible name takes the spare width, which keeps the value at the far end.
        var (name, value, slider) = (Widgets.Text(), Widgets.Text().Colored(Theme.Teal.Darker(0.2f)), Widgets.Slider(Theme.Teal));
        return Column(2, Row(Theme.Gap, name.Flexible(), value), Widgets.Caption(hint), slider)
            .OnCard()
            .As(new SettingsLine { Text = name, Slider = slider, Value = value });
    }
}
