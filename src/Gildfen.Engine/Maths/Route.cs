using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Maths;

/// <summary>A line through points, with its corners rounded, to travel along.</summary>
public sealed class Route
{
    private const int StepsPerCorner = 6;

    private readonly List<Vector3> _points = [];
    private readonly List<float> _distances = [];

    /// <param name="cornerSize">How far before a corner the curve begins, where there is room.</param>
    public Route(float cornerSize, params ReadOnlySpan<Vector3> corners) => Lay(cornerSize, corners);

    public float Length => _distances[^1];

    public Vector3 PointAt(float distance)
    {
        if (distance <= 0 || distance >= Length)
            return distance <= 0 ? _points[0] : _points[^1];
        var found = _distances.BinarySearch(distance);
        var next = found < 0 ? ~found : found;
        var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_points[next - 1], _points[next], share);
    }

    /// <summary>The yaw of the line there, in degrees, evened out over a short stretch.</summary>
    public float HeadingAt(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        var along = PointAt(distance + 0.25f) - PointAt(distance - 0.25f);
        return float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
    }

    /// <summary>Puts <paramref name="traveller"/> at that share of the way, in its parent's space, facing along the line or back.</summary>
    public void Place(Transform traveller, float share, bool facesBack = false)
    {
        traveller.LocalPosition = PointAt(share * Length);
        traveller.LocalRotation = Rotations.Yaw(HeadingAt(share * Length) + (facesBack ? 180 : 0));
    }

    internal void Lay(float cornerSize, ReadOnlySpan<Vector3> corners)
    {
        _points.Clear();
        _distances.Clear();
        Add(corners[0]);
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var corner = corners[i];
            var (start, end) = (Towards(corner, corners[i - 1], cornerSize), Towards(corner, corners[i + 1], cornerSize));
            for (var step = 0f; step <= StepsPerCorner; step++)
            {
                var t = step / StepsPerCorner;
                Add(Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));
            }
        }

        Add(corners[^1]);
    }

    private static Vector3 Towards(Vector3 from, Vector3 to, float distance) =>
        Vector3.Lerp(from, to, MathF.Min(0.5f, distance / MathF.Max(Vector3.Distance(from, to), 1e-4f)));

    private void Add(Vector3 point)
    {
        var step = _points.Count == 0 ? 0 : Vector3.Distance(_points[^1], point);
        if (_points.Count > 0 && step < 1e-4f)
            return;
        _distances.Add(_points.Count == 0 ? 0 : Length + step);
        _points.Add(point);
    }
}
