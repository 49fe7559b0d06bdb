namespace Gildfen.Engine.Navigation;

/// <summary>Where an agent will be in the next moments. Its body is two discs, one behind the other.</summary>
internal sealed class Forecast
{
    public const int Steps = 7;
    public const float StepSeconds = 0.2f;

    /// <summary>The gap that agents like to keep between their bodies.</summary>
    private const float Margin = 0.3f;

    private readonly (Vector2 Middle, Vector2 ToFront)[] _poses = new (Vector2, Vector2)[Steps];
    private Vector2 _min;
    private Vector2 _max;
    private float _radius;
    private float _reach;

    public void Set(int step, Vector3 position, Vector3 forward, Vector2 size)
    {
        var middle = new Vector2(position.X, position.Z);
        (_radius, _reach) = (size.X / 2, size.Y / 2 + Margin / 2);
        _poses[step] = (middle, new Vector2(forward.X, forward.Z) * (size.Y - size.X) / 2);
        var corner = new Vector2(_reach);
        (_min, _max) = step == 0
            ? (middle - corner, middle + corner)
            : (Vector2.Min(_min, middle - corner), Vector2.Max(_max, middle + corner));
    }

    /// <summary>0 if the two keep their distance; the deeper and the sooner they meet, the more.</summary>
    public float Clash(Forecast other)
    {
        if (_min.X > other._max.X || _max.X < other._min.X || _min.Y > other._max.Y || _max.Y < other._min.Y)
            return 0;

        var (clash, reach) = (0f, _reach + other._reach);
        for (var step = 0; step < Steps; step++)
        {
            var (apart, mine, theirs) = (other._poses[step].Middle - _poses[step].Middle, _poses[step].ToFront, other._poses[step].ToFront);
            if (apart.LengthSquared() > reach * reach)
                continue;
            var nearest = MathF.Min(
                MathF.Min((apart + mine + theirs).LengthSquared(), (apart + mine - theirs).LengthSquared()),
                MathF.Min((apart - mine + theirs).LengthSquared(), (apart - mine - theirs).LengthSquared()));
            var depth = MathF.Max(0, _radius + other._radius + Margin - MathF.Sqrt(MathF.Min(nearest, apart.LengthSquared())));
            clash += depth * depth * (1 - (float)step / Steps);
        }

        return clash;
    }
}
