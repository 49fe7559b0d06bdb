namespace Gildfen.Content.Yard;

/// <summary>A fixed way over the ground, by its corners, which are rounded off.</summary>
public sealed class Drive
{
    private const int StepsPerBend = 8;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    /// <param name="radius">How far before a corner its bend begins, where there is room.</param>
    public Drive(float radius, params Spot[] corners)
    {
        List<Vector2> points = [corners[0].OnMap];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var corner = corners[i].OnMap;
            var (entry, exit) = (Towards(corner, corners[i - 1].OnMap, radius), Towards(corner, corners[i + 1].OnMap, radius));
            for (var step = 0; step <= StepsPerBend; step++)
            {
                var t = (float)step / StepsPerBend;
                points.Add(Vector2.Lerp(Vector2.Lerp(entry, corner, t), Vector2.Lerp(corner, exit, t), t));
            }
        }

        _points = [.. points, corners[^1].OnMap];
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    public float Length => _distances[^1];
    public Spot Start => At(0);
    public Spot End => At(1);

    /// <summary>The place and heading after a share of the length, from 0 to 1.</summary>
    public Spot At(float share)
    {
        const float HalfWheelbase = 0.4f;
        var distance = Math.Clamp(share, 0, 1) * Length;
        var (point, heading) = (PointAt(distance), PointAt(distance + HalfWheelbase) - PointAt(distance - HalfWheelbase));
        return new Spot(point.X, point.Y, float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y)));
    }

    // Less than half of a leg, so that the bends at its two ends never meet.
    private static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(0.49f, distance / Vector2.Distance(from, to)));

    private Vector2 PointAt(float distance)
    {
        var next = 1;
        while (next < _points.Length - 1 && _distances[next] < distance)
            next++;
        var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector2.Lerp(_points[next - 1], _points[next], Math.Clamp(share, 0, 1));
    }
}
