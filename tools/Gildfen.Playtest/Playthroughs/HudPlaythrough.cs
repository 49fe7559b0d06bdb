/*
 * Checks the settings page in two window shapes, and the sound switches before and after a
 * restart. TuneTheCamera opens and closes the page by itself, and expects the HUD to make way and
 * come back. The switches are reached through OpenThePanel, which expects to find the panel shut,
 * and ExpectSwitches compares the buttons with what the audio really plays.
 */
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Settings;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Reads the cash, tunes the camera and turns the sound off, also in a window of another shape.</summary>
public sealed class HudPlaythrough : Playthrough
{
    public override string Name => "hud";

    protected override void Play(Player player)
    {
        new PreparedSave(player.Save).Cash(12_400);
        player.Start();
        player.Expect(player.Sees("12.4K"), "the counter to show the save's cash");
        player.Shot("hud");

        TuneTheCamera(player, share: 0.5f, "camera-page");
        SwitchEverythingOff(player);

        var (width, height) = player.Engine.Screen.IsWide ? (540, 960) : (1280, 720);
        player.Resize(width, height);
        TuneTheCamera(player, share: 0.1f, "turned-window");

        player.Restart();
        var panel = OpenThePanel(player);
        ExpectSwitches(player, sound: false, music: false);
        player.Shot("after-restart");
        player.Tap(panel.ButtonSound);
        ExpectSwitches(player, sound: true, music: false);
        player.Tap(panel.ButtonMusic);
        ExpectSwitches(player, sound: true, music: true);
    }

    private static void TuneTheCamera(Player player, float share, string shot)
    {
        var (hud, page) = (player.Find<MainWindowLayout>(), player.Find<SettingsPageView>());
        var phone = hud.ButtonPhone.GetRect();
        // Read anew at each call, as the resting place may differ once the window has been
        // resized.
        var atRest = phone.ScreenRect;
        player.Tap(hud.ButtonSettings);
        player.Wait(0.5);
        player.Expect(phone.ScreenRect.Y < atRest.Y - 20 && !player.CanTap(hud.ButtonPhone), "the HUD to slide away");

        var slider = page.LineDamping.Slider;
        // Starts from the slider's present value, so the drag works wherever the last one left it:
        // the second call goes from 0.5 to 0.1.
        player.Drag(slider.ScreenPointOf(slider.Value), slider.ScreenPointOf(share));
        // The full slider stands for a damping of 3, so 0.5 must give 1.5 and 0.1 must give 0.3.
        player.Expect(MathF.Abs(player.Find<CameraRig>().Damping.X - 3 * share) < 0.01f, "the camera to follow the slider at once");
        player.Shot(shot);

        player.Tap(player.Shown<CloseButtonLayout>().Single());
        player.Wait(0.5);
        player.Expect(!page.IsLive, "the page to close");
        player.Expect(phone.ScreenRect == atRest && player.CanTap(hud.ButtonPhone), "the HUD to come back");
    }

    private static void SwitchEverythingOff(Player player)
    {
        var panel = OpenThePanel(player);
        ExpectSwitches(player, sound: true, music: true);
        player.Shot("switches-on");
        // The two are switched one at a time, so that a button which moves both is caught.
        player.Tap(panel.ButtonMusic);
        ExpectSwitches(player, sound: true, music: false);
        player.Tap(panel.ButtonSound);
        ExpectSwitches(player, sound: false, music: false);

        player.Tap(panel.ButtonSettings);
        player.WaitUntil(() => !player.CanTap(panel.ButtonMusic), within: 1);
    }

    private static SettingsView OpenThePanel(Player player)
    {
        var panel = player.Find<SettingsView>();
        player.Expect(!player.CanTap(panel.ButtonSound) && !player.CanTap(panel.ButtonMusic), "the panel to be shut");
        player.Tap(panel.ButtonSettings);
        player.Wait(0.5);
        return panel;
    }

    private static void ExpectSwitches(Player player, bool sound, bool music)
    {
        // The run must use SilentAudio, or the cast throws; its counter stands in for listening.
        var (panel, speakers) = (player.Find<SettingsView>(), (SilentAudio)player.Engine.Audio);
        player.ExpectEqual(!sound, panel.ButtonSound.DisableImage.IsLive);
        player.ExpectEqual(!music, panel.ButtonMusic.DisableImage.IsLive);
        player.ExpectEqual(music, speakers.IsLoopPlaying);

        // Read after the caller has tapped a switch, so that click is left out. Two taps on the
        // settings button bring the panel back to where it was and must give 2 clicks with the
        // sound on, 0 with it off.
        var before = speakers.SoundsPlayed;
        player.Tap(panel.ButtonSettings);
        player.Tap(panel.ButtonSettings);
        player.Wait(0.5);
        player.ExpectEqual(sound ? 2 : 0, speakers.SoundsPlayed - before, "the number of clicks heard");
    }
}
