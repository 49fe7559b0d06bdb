/*
 * Renders the music and the click to samples and checks them for length, silent seconds, sudden
 * jumps and loudness.
 */
using Gildfen.Content.Sounds;
using Gildfen.Engine.Audio;

namespace Gildfen.Tests.Content.Sounds;

public class ClipsTests
{
    [Fact]
    public void TheMusicLoopsWithoutAGapOrAPopAndLeavesRoomForTheClick()
    {
        var music = Clips.Music.Render();
        var click = Clips.Click.Render();

        Assert.True(music.Length >= 30 * AudioClip.SampleRate);
        Assert.All(music.Chunk(AudioClip.SampleRate), second => Assert.True(Peak(second) > 0.05f));
        // The modulo sets the last sample against the first, so the seam of the loop obeys the
        // same limit as every other step.
        Assert.InRange(Peak(music.Select((sample, i) => sample - music[(i + 1) % music.Length])), 0, 0.08f);
        // The two peaks add up to 1 at most, so a click over the loudest music still stays within
        // full scale.
        Assert.InRange(Peak(click), 0.1f, 1 - Peak(music));
        Assert.Equal(0, Peak([click[0], click[^1]]));
    }

    private static float Peak(IEnumerable<Vector2> samples) => samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
}
