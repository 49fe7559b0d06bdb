/*
 * Presses Escape in a running game and checks that it closes just the topmost thing: first an ad,
 * then the window under it, and in another test the settings panel. Each press is followed by a
 * short wait, so that the closing is over before anything is checked.
 */
using Gildfen.Engine.Input;
using Gildfen.Game.Cctv;
using Gildfen.Game.Parameters;
using Gildfen.Game.Settings;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.Ui;

public sealed class EscapeTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Escape_closes_an_ad_as_its_close_button_does_and_then_the_window_under_it()
    {
        _player.Start();
        var window = _player.OpenCctv();
        _player.Tap(window.AdsButton);
        _player.WaitUntil(() => _player.IsAdShowing, within: 1);

        _player.PressKey(Key.Escape);
        _player.Wait(0.5);
        Assert.False(_player.IsAdShowing);
        Assert.True(window.IsLive);
        // The multiplier is still 1, so leaving the ad by Escape has brought no reward.
        Assert.Equal(1, _player.Resolve<GlobalParameters>().GetParameter<QualityMultiplication>().GetValue());

        _player.PressKey(Key.Escape);
        _player.Wait(0.5);
        Assert.Empty(_player.Shown<CCTVLayout>());
    }

    [Fact]
    public void Escape_closes_the_settings_panel()
    {
        _player.Start();
        var panel = _player.Find<SettingsView>();
        _player.Tap(panel.ButtonSettings);
        _player.Wait(1);
        Assert.True(panel.IsOpen);

        _player.PressKey(Key.Escape);
        _player.Wait(1);
        Assert.False(panel.IsOpen);
        // The panel's buttons have to be out of reach too, not just its flag switched off.
        Assert.False(_player.CanTap(panel.ButtonSound));
    }
}
