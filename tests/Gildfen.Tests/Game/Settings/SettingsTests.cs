/*
 * Drives the settings panel and the slider page through a played game and checks the effect beyond
 * the view: in the silent audio output and in the camera config. Each test has its own player and
 * starts it itself, because the prepared save and the config edit have to be in place before the
 * game loads them. Dispose ends the player after the test.
 */
using System.Globalization;
using Gildfen.Engine.Seams;
using Gildfen.Game.Parameters;
using Gildfen.Game.Settings;
using Gildfen.Modules.Cameras;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Settings;

public sealed class SettingsTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());

    public void Dispose() => _player.Dispose();

    [Fact]
    public void MusicSwitchedOnWhileTheSoundIsOffWaitsForTheSound()
    {
        new PreparedSave(_player.Save).With(new EnableSoundGlobalParameter(false), new EnableMusicGlobalParameter(false));
        _player.Start();
        var (panel, speakers) = (_player.Find<SettingsView>(), (SilentAudio)_player.Engine.Audio);

        _player.Tap(panel.ButtonSettings);
        _player.Wait(0.5);
        _player.Tap(panel.ButtonMusic);
        Assert.True(panel.ButtonMusic.DisableImage.IsLive);
        Assert.False(speakers.IsLoopPlaying);

        // No second tap on the music: the loop that now starts proves that the first one was
        // remembered.
        _player.Tap(panel.ButtonSound);
        Assert.False(panel.ButtonMusic.DisableImage.IsLive);
        Assert.True(speakers.IsLoopPlaying);
    }

    [Fact]
    public void EachSliderSpansItsOwnRangeAndLeavesAValueBeyondItAloneUntilItIsMoved()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Puts a 4 in front of the configured digits, so 5 would load as 45 and 0.5 as 40.5. That
        // takes damping past the slider's end, and showing it there must not write the end value
        // back.
        _player.EditConfig = (path, text) => path == "Configs/CameraConfig" ? text.Replace("\"damping\": ", "\"damping\": 4") : text;
        _player.Start();
        var (page, config) = (_player.Find<SettingsPageView>(), _player.Engine.Assets.Get<CameraConfig>("Configs/CameraConfig"));
        Assert.Equal(1, page.LineDamping.Slider.Value);
        Assert.True(config.Damping >= 40);

        page.LineFollowSmooth.Slider.Value = 1;
        page.LineDamping.Slider.Value = 1 / 9f;
        page.LineAccelerationMultiply.Slider.Value = 1;
        page.LineTimeAccelerationMultiply.Slider.Value = 0.5f;

        Assert.Equal((0.999f, 30, 15), (config.FollowSmooth, config.AccelerationMultiply, config.TimeAccelerationMultiply));
        Assert.Equal(("0.999", "0.333"), (page.LineFollowSmooth.Value.Text, page.LineDamping.Value.Text));
    }
}
