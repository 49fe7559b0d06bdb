namespace Gildfen.Engine.Audio;

/// <summary>A sound, made only when an output that can play it asks for it.</summary>
public sealed class AudioClip(Func<Vector2[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>Left and right samples from -1 to 1. It may be slow, and may be called on any thread.</summary>
    public Vector2[] Render() => render();
}
