using Gildfen.Engine.Audio;

namespace Gildfen.Content.Sounds;

/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
internal readonly record struct Overtone(double Ratio, float Level, double Decay);

/// <param name="Pitch">In semitones, with 69 for the A of 440 Hz.</param>
internal readonly record struct Note(Instrument Instrument, int Pitch, float Seconds);

/// <summary>Something struck or plucked: a few sine waves, each dying away at its own pace.</summary>
/// <param name="Attack">Seconds to full volume.</param>
/// <param name="Release">Seconds to silence once the note is let go.</param>
internal sealed record Instrument(float Attack, float Release, Overtone[] Overtones)
{
    /// <summary>Two tines a hair apart, so that chords shimmer.</summary>
    public static Instrument Piano { get; } =
        new(0.008f, 0.35f, [new(1, 0.6f, 1.7), new(1.002, 0.3f, 1.9), new(2, 0.3f, 0.8), new(3, 0.1f, 0.35), new(5, 0.03f, 0.12)]);

    public static Instrument Vibraphone { get; } =
        new(0.004f, 0.7f, [new(1, 1, 0.9), new(2, 0.06f, 0.4), new(4, 0.14f, 0.2), new(10, 0.012f, 0.04)]);

    /// <summary>Rich in overtones, which carry it on small speakers.</summary>
    public static Instrument Bass { get; } =
        new(0.012f, 0.1f, [new(1, 1, 0.9), new(2, 0.55f, 0.45), new(3, 0.25f, 0.25), new(4, 0.1f, 0.14)]);

    public static Instrument WoodBlock { get; } = new(0.001f, 0.03f, [new(1, 1, 0.016), new(0.5, 0.5f, 0.022), new(2.7, 0.25f, 0.006)]);

    /// <summary>The samples that a note held this long takes.</summary>
    public int LengthOf(float seconds) => (int)((seconds + Release) * AudioClip.SampleRate);

    /// <summary>Fills the samples with one note.</summary>
    public void Sound(int pitch, Span<float> samples)
    {
        samples.Clear();
        var frequency = 440 * double.Exp2((pitch - 69) / 12.0);
        foreach (var (ratio, level, decay) in Overtones)
        {
            // A point that turns and shrinks a little each sample traces a dying sine, for one multiplication.
            var step = Complex.Exp(new Complex(-1 / decay, Math.Tau * frequency * ratio) / AudioClip.SampleRate);
            Complex point = level;
            for (var i = 0; i < samples.Length; i++, point *= step)
                samples[i] += (float)point.Imaginary;
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var left = MathF.Min((samples.Length - 1 - i) / (Release * AudioClip.SampleRate), 1);
            samples[i] *= MathF.Min(i / (Attack * AudioClip.SampleRate), 1) * left * left;
        }
    }
}
