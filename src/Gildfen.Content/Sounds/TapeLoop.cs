using System.Runtime.InteropServices;
using Gildfen.Engine.Audio;

namespace Gildfen.Content.Sounds;

/// <summary>A recording joined end to start: whatever rings on past the end is heard at the beginning, so the loop has no seam.</summary>
internal sealed class TapeLoop(float seconds)
{
    private const float EchoFeedback = 0.72f;
    private const float EchoBrightness = 0.35f;

    // In samples. They share no factor, so their repeats blur into a room.
    private static readonly int[] EchoDelays = [1601, 1867, 2203, 2549, 2903, 3301, 3767, 4159];

    private readonly Vector2[] _samples = new Vector2[(int)(seconds * AudioClip.SampleRate)];

    // One buffer serves all notes, whose garbage would be many times the size of the tune.
    private readonly List<float> _note = [];

    public void Add(Note note, float atSeconds, float level, float pan)
    {
        CollectionsMarshal.SetCount(_note, note.Instrument.LengthOf(note.Seconds));
        var sound = CollectionsMarshal.AsSpan(_note);
        note.Instrument.Sound(note.Pitch, sound);
        Add(sound, atSeconds, level, pan);
    }

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(ReadOnlySpan<float> sound, float atSeconds, float level, float pan)
    {
        var gain = level * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan) / 2);
        var start = (int)(atSeconds * AudioClip.SampleRate);
        for (var i = 0; i < sound.Length; i++)
            _samples[(start + i) % _samples.Length] += gain * sound[i];
    }

    /// <summary>Puts what has been added so far into a room.</summary>
    public void AddReverb(float level)
    {
        const int RunUp = 3 * AudioClip.SampleRate;
        var dry = Array.ConvertAll(_samples, sample => sample.X + sample.Y);
        for (var echo = 0; echo < EchoDelays.Length; echo++)
        {
            var line = new float[EchoDelays[echo]];
            var gain = (echo % 2 == 0 ? Vector2.UnitX : Vector2.UnitY) * level;
            var dulled = 0f;
            for (var i = dry.Length - RunUp; i < 2 * dry.Length; i++)
            {
                ref var delayed = ref line[i % line.Length];
                dulled += (delayed - dulled) * EchoBrightness;
                delayed = dry[i % dry.Length] + dulled * EchoFeedback;
                if (i >= dry.Length)
                    _samples[i - dry.Length] += gain * dulled;
            }
        }
    }

    public Vector2[] MixDown(float peak)
    {
        var gain = peak / _samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        foreach (ref var sample in _samples.AsSpan())
            sample *= gain;
        return _samples;
    }
}
