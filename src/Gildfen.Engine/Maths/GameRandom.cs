namespace Gildfen.Engine.Maths;

/// <summary>The one source of chance, so that a seed decides a whole run.</summary>
public sealed class GameRandom(int seed)
{
    private readonly Random _source = new(seed);

    /// <summary>
    /// From <paramref name="min"/> up to but without <paramref name="max"/>; <paramref name="min"/> when that leaves nothing.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    /// <summary>Between the bounds, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, (float)_source.NextDouble());
}
