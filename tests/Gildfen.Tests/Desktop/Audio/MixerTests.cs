/*
 * Gives the mixer clips with known samples and reads back the buffers it fills, without a sound
 * device. Each call of Hear goes on where the last one stopped, so the order and lengths of the
 * calls matter.
 */
using Gildfen.Desktop.Audio;
using Gildfen.Engine.Audio;

namespace Gildfen.Tests.Desktop.Audio;

public class MixerTests
{
    private const int Second = AudioClip.SampleRate;

    /// <summary>
    /// The task is already complete, so a clip can be heard in the next Fill.
    /// </summary>
    private readonly Mixer _mixer = new(clip => Task.FromResult(clip.Render()));

    [Fact]
    public void SoundsOverlapEndAndNeverPassFullScale()
    {
        var clip = new AudioClip(() => [new(0.75f), new(0.5f), new(0.25f)]);

        _mixer.PlayOnce(clip);
        Assert.Equal([0.75f], Hear(1));
        _mixer.PlayOnce(clip);
        // The first clip goes on under the second: 0.5 + 0.75 is held at 1, 0.25 + 0.5 gives 0.75,
        // then 0.25 is left alone, then silence.
        Assert.Equal([1, 0.75f, 0.25f, 0], Hear(4));
    }

    [Fact]
    public void APausedLoopKeepsItsPlace()
    {
        var ramp = new AudioClip(() => [.. Enumerable.Range(0, 4 * Second).Select(i => new Vector2(i / (4f * Second)))]);

        _mixer.SetLooping(ramp, true);
        // Five seconds of a four-second ramp end one second into its second round, at 1/4.
        Assert.Equal(0.25, Hear(5 * Second)[^1], 0.01);
        _mixer.SetLooping(ramp, false);
        Assert.Equal(0, Hear(2 * Second)[^1]);
        _mixer.SetLooping(ramp, true);
        // One more second from there reaches 2/4; a loop that began again would give only 0.25.
        Assert.InRange(Hear(Second)[^1], 0.5, 0.6);
    }

    private float[] Hear(int samples)
    {
        var output = new Vector2[samples];
        _mixer.Fill(output);
        return Array.ConvertAll(output, sample => sample.X);
    }
}
