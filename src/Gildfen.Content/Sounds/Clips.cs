using Gildfen.Engine.Audio;

namespace Gildfen.Content.Sounds;

public static class Clips
{
    // The music's key note, so that a tap never jars with it.
    private const int ClickPitch = 77;

    public static AudioClip Click { get; } = new(() =>
    {
        var knock = new float[Instrument.WoodBlock.LengthOf(0.06f)];
        Instrument.WoodBlock.Sound(ClickPitch, knock);
        return Array.ConvertAll(knock, sample => new Vector2(0.25f * sample));
    });

    public static AudioClip Music { get; } = new(YardTune.Render);
}
