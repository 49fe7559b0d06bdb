/*
 * Renders the music to stereo samples from a table of bars written as note names. Render turns
 * each bar into notes with a time, level and pan and adds them to a TapeLoop, which mixes them.
 * Melody and chords go in before the reverb, and MixDown comes last because it scales the whole
 * tape. One seeded generator supplies both the uneven touch and the brush noise, so the order of
 * calls shapes the result.
 */
using System.Globalization;
using Gildfen.Engine.Audio;

namespace Gildfen.Content.Sounds;

/// <summary>A lazy swing in F for vibraphone, piano, bass and brushes: 24 bars, a little over a minute.</summary>
internal static class YardTune
{
    private const float BeatSeconds = 60f / 88;
    private const int EighthsInBar = 8;

    // The share of a beat that its first eighth takes.
    private const float Swing = 0.6f;

    // The melody has a place for each eighth: a note, "-" to hold it, or "." for a rest.
    private static readonly Bar[] Bars =
    [
        new("F2 C3", "A3 C4 E4 G4", "A4 -  C5 E5 -  -  C5 - "),
        new("D2 A2", "A3 C4 E4 F4", "D5 -  -  A4 -  -  .  . "),
        new("G2 D2", "Bb3 D4 F4 A4", "Bb4 - D5 F5 -  -  D5 - "),
        new("C2 G2", "Bb3 D4 E4 A4", "E5 -  D5 C5 -  -  .  . "),
        new("A2 E2", "G3 C4 E4", ".  C5 E5 G5 -  -  E5 - "),
        new("D2 A2", "A3 C4 E4 F4", "F5 -  E5 D5 -  -  A4 - "),
        new("G2 D2", "F3 Bb3 D4", "Bb4 - -  D5 -  -  A4 - "),
        new("C2 G2", "Bb3 D4 E4", "G4 -  -  -  .  .  .  . "),

        new("F2 C3", "A3 C4 E4 G4", "A4 -  C5 E5 -  -  C5 - "),
        new("D2 A2", "A3 C4 E4 F4", "D5 -  -  F5 -  -  A5 - "),
        new("G2 D2", "Bb3 D4 F4 A4", "G5 -  F5 D5 -  -  Bb4 -"),
        new("C2 G2", "Bb3 D4 E4 A4", "C5 -  D5 E5 -  -  .  . "),
        new("Bb2 F2", "A3 D4 F4", ".  D5 F5 A5 -  -  F5 - "),
        new("Bb2 F2", "G3 Db4 F4", "G5 -  F5 Db5 - -  Bb4 -"),
        new("F2 C2", "A3 C4 E4 G4", "A4 -  -  C5 -  -  G4 - "),
        new("F2 A2", "A3 C4 Eb4", "F4 -  -  -  .  .  .  . "),

        new("Bb2 F2", "A3 C4 D4 F4", ".  .  D5 -  F5 -  -  - "),
        new("C3 G2", "G3 Bb3 D4 E4", "E5 -  -  -  .  .  .  . "),
        new("A2 E2", "G3 C4 E4", ".  .  C5 -  E5 -  -  - "),
        new("D2 A2", "F3 A3 C4 E4", "D5 -  -  -  .  .  .  . "),
        new("G2 D2", "F3 A3 Bb3 D4", ".  .  Bb4 - D5 -  F5 - "),
        new("A2 E2", "G3 C4 E4", "E5 -  -  C5 -  -  .  . "),
        new("Bb2 F2", "A3 D4 F4", "D5 -  -  A4 -  -  Bb4 -"),
        new("C3 C2", "Bb3 D4 F4", "G4 -  -  -  .  .  .  . "),
    ];

    public static Vector2[] Render()
    {
        // 24 bars of 8 eighths make 96 beats, which at 88 a minute last about 65.5 seconds.
        var tape = new TapeLoop(TimeOf(Bars.Length * EighthsInBar));
        var touch = new Random(1);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            PlayMelody(tape, bar * EighthsInBar, Words(Bars[bar].Melody), touch);
            PlayChord(tape, bar * EighthsInBar, Words(Bars[bar].Chord), touch);
        }
        tape.AddReverb(0.07f);

        // These stay out of the reverb, which would muddy them.
        var brush = Brush(touch);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            PlayBass(tape, bar * EighthsInBar, Words(Bars[bar].Bass));
            PlayBrushes(tape, bar * EighthsInBar, brush);
        }
        return tape.MixDown(peak: 0.45f);
    }

    private static void PlayMelody(TapeLoop tape, int first, string[] places, Random touch)
    {
        for (var i = 0; i < places.Length; i++)
        {
            // A hold is counted with the note before it, so "E5 - -" is one note of 3 eighths. The
            // count ends with the bar: a "-" that opens a bar sustains nothing.
            if (places[i] is "-" or ".")
                continue;
            var eighths = 1 + places.Skip(i + 1).TakeWhile(place => place == "-").Count();
            tape.Add(Note(Instrument.Vibraphone, places[i], eighths), TimeOf(first + i), 0.3f * Unevenness(touch), pan: 0.2f);
        }
    }

    private static void PlayChord(TapeLoop tape, int first, string[] notes, Random touch)
    {
        const float RollSeconds = 0.014f;
        // Each chord sounds twice: on the first eighth for 3, then more softly on the fourth for
        // 4.
        foreach (var (eighth, length, level) in new[] { (0, 3, 0.13f), (3, 4, 0.1f) })
        {
            for (var i = 0; i < notes.Length; i++)
            {
                // Notes enter 14 milliseconds apart and spread from the left: four of them sit at
                // -0.5, -0.3, -0.1 and 0.1. Pan has to stay within -1 to 1.
                var time = TimeOf(first + eighth) + i * RollSeconds;
                tape.Add(Note(Instrument.Piano, notes[i], length), time, level * Unevenness(touch), pan: -0.5f + 0.2f * i);
            }
        }
    }

    /// <summary>
    /// Needs two notes in each bar, for the first and third beats; further ones are not played.
    /// </summary>
    private static void PlayBass(TapeLoop tape, int first, string[] notes)
    {
        tape.Add(Note(Instrument.Bass, notes[0], 3), TimeOf(first), 0.28f, pan: 0);
        tape.Add(Note(Instrument.Bass, notes[1], 3), TimeOf(first + 4), 0.23f, pan: 0);
    }

    private static void PlayBrushes(TapeLoop tape, int first, float[] brush)
    {
        // The full accents, at 2 and 6, fall on the second and fourth beats.
        ReadOnlySpan<float> accents = [0.4f, 0, 1, 0.35f, 0.4f, 0, 1, 0.35f];
        for (var i = 0; i < accents.Length; i++)
            tape.Add(brush, TimeOf(first + i), 0.07f * accents[i], pan: 0.4f);
    }

    // A puff of noise with its lows and its harshest highs taken off.
    private static float[] Brush(Random noise)
    {
        var samples = new float[AudioClip.SampleRate / 4];
        var (quick, slow) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            // Quick smooths away the top of the noise, and subtracting the smoother slow removes
            // the lows.
            quick += (noise.NextSingle() * 2 - 1 - quick) * 0.45f;
            slow += (quick - slow) * 0.3f;
            // The puff swells over 12 milliseconds, then fades to exp(-6.25), about 0.002, by the
            // end of its quarter second, so the cut is not heard.
            var time = (float)i / AudioClip.SampleRate;
            samples[i] = (quick - slow) * MathF.Min(time / 0.012f, 1) * MathF.Exp(-time / 0.04f);
        }
        return samples;
    }

    private static Note Note(Instrument instrument, string name, int eighths)
    {
        // The position in the string is the semitone above C, with dots for the black keys. Db4
        // gives 2 - 1 = 1, then 12 * 5 + 1 = 61. Only flats are read, so sharps must be spelt as
        // flats, and the octave is one digit.
        var semitone = "C.D.EF.G.A.B".IndexOf(name[0]) - (name[1] == 'b' ? 1 : 0);
        var octave = int.Parse(name[^1..], CultureInfo.InvariantCulture);
        return new Note(instrument, 12 * (octave + 1) + semitone, eighths * BeatSeconds / 2);
    }

    /// <summary>
    /// Whole beats come from the integer division, and an odd eighth falls 0.6 into its beat:
    /// eighth 3 is at 1.6 beats, about 1.09 seconds.
    /// </summary>
    private static float TimeOf(int eighth) => (eighth / 2 + eighth % 2 * Swing) * BeatSeconds;

    private static float Unevenness(Random touch) => 0.85f + 0.2f * touch.NextSingle();

    /// <summary>
    /// Dropping empty entries lets the table be padded with spaces.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private sealed record Bar(string Bass, string Chord, string Melody);
}
