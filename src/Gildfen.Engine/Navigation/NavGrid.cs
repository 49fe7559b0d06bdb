using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Navigation;

/// <summary>
/// Finds ways over the walkable area. No ground is forbidden, only dear, so there is a way from everywhere to everywhere
/// and an agent that was put down inside a wall drives out of it.
/// </summary>
internal sealed class NavGrid
{
    private const float CellSize = 0.5f;

    /// <summary>The room that a route keeps beside it where it can: enough for passing, and for those who stand at the walls.</summary>
    private const float Comfort = 2.2f;

    private const int MostFieldsKept = 64;

    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    private readonly Rect _area;
    private readonly int _columns;
    private readonly int _rows;
    private readonly float[] _clearances;
    private readonly Dictionary<(int Goal, float Radius), int[]> _fields = [];
    private readonly List<Vector3> _trail = [];

    public NavGrid(Rect area, IReadOnlyList<Rect> obstacles)
    {
        _area = area;
        (_columns, _rows) = ((int)(area.Width / CellSize) + 2, (int)(area.Height / CellSize) + 2);
        _clearances = new float[_columns * _rows];
        for (var cell = 0; cell < _clearances.Length; cell++)
        {
            var point = PointOf(cell);
            var clearance = -DistanceTo(area, point);
            for (var i = 0; i < obstacles.Count; i++)
                clearance = MathF.Min(clearance, MathF.Max(0, DistanceTo(obstacles[i], point)));
            _clearances[cell] = MathF.Max(0, clearance);
        }
    }

    /// <summary>The distance to the nearest obstacle or border.</summary>
    public float ClearanceAt(Vector3 point)
    {
        var at = ToGrid(point);
        var (x, y) = (Math.Min((int)at.X, _columns - 2), Math.Min((int)at.Y, _rows - 2));
        var cell = y * _columns + x;
        return float.Lerp(
            float.Lerp(_clearances[cell], _clearances[cell + 1], at.X - x),
            float.Lerp(_clearances[cell + _columns], _clearances[cell + _columns + 1], at.X - x),
            at.Y - y);
    }

    /// <summary>Adds the corners that lie between the two ends.</summary>
    public void AddCorners(Vector3 from, Vector3 to, float radius, List<Vector3> corners)
    {
        var room = radius + Comfort;
        if (IsClear(from, to, radius, room))
            return;

        var goal = CellAt(to);
        var field = FieldTowards(goal, radius);
        _trail.Clear();
        _trail.Add(from);
        for (var cell = field[CellAt(from)]; cell != goal; cell = field[cell])
            _trail.Add(PointOf(cell) with { Y = from.Y });
        _trail.Add(to);

        // A short cut need not be roomier than the stretch of the trail that it replaces.
        var (anchor, widest) = (0, ClearanceAt(from));
        for (var next = 1; next < _trail.Count; next++)
        {
            widest = MathF.Max(widest, ClearanceAt(_trail[next]));
            if (next == anchor + 1 || IsClear(_trail[anchor], _trail[next], radius, MathF.Min(room, widest)))
                continue;
            corners.Add(_trail[anchor = next - 1]);
            widest = MathF.Max(ClearanceAt(_trail[anchor]), ClearanceAt(_trail[next]));
        }
    }

    /// <summary>Below 0 inside.</summary>
    private static float DistanceTo(Rect rect, Vector3 point)
    {
        var beyond = Vector2.Abs(new Vector2(point.X, point.Z) - rect.Center) - rect.Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>From the clearance at each of its ends, the line must work its way out to <paramref name="room"/>.</summary>
    private bool IsClear(Vector3 from, Vector3 to, float radius, float room)
    {
        const float Tolerance = 0.3f;
        const float Widening = 0.2f;
        var (length, atStart, atEnd) = (Vector3.Distance(from, to), ClearanceAt(from), ClearanceAt(to));
        var least = MathF.Max(radius / 2, MathF.Min(radius, MathF.Min(atStart, atEnd)));
        for (var done = 0f; done < length; done += CellSize / 2)
        {
            var needed = MathF.Min(room, MathF.Min(atStart + Widening * done, atEnd + Widening * (length - done)));
            if (ClearanceAt(Vector3.Lerp(from, to, done / length)) < MathF.Max(least, needed - Tolerance))
                return false;
        }

        return true;
    }

    /// <summary>For every cell, the next one on the cheapest way to the goal. Agents keep going to the same few places.</summary>
    private int[] FieldTowards(int goal, float radius)
    {
        if (_fields.TryGetValue((goal, radius), out var field))
            return field;
        if (_fields.Count >= MostFieldsKept)
            _fields.Clear();

        field = _fields[(goal, radius)] = new int[_clearances.Length];
        var costs = new float[field.Length];
        Array.Fill(costs, float.PositiveInfinity);
        (field[goal], costs[goal]) = (goal, 0);
        var open = new PriorityQueue<int, float>();
        open.Enqueue(goal, 0);
        while (open.TryDequeue(out var cell, out var cost))
        {
            if (cost > costs[cell])
                continue;
            var (row, column) = Math.DivRem(cell, _columns);
            var clearance = _clearances[cell];
            var toll = clearance < radius / 2 ? 1000 : clearance < radius ? 40 : 1 + MathF.Max(0, radius + Comfort - clearance);
            foreach (var (x, y) in Neighbours)
            {
                var (next, through) = (cell + y * _columns + x, cost + toll * (x * y == 0 ? 1 : 1.4142f));
                if ((uint)(column + x) >= _columns || (uint)(row + y) >= _rows || through >= costs[next])
                    continue;
                (field[next], costs[next]) = (cell, through);
                open.Enqueue(next, through);
            }
        }

        return field;
    }

    private Vector2 ToGrid(Vector3 point) =>
        Vector2.Clamp((new Vector2(point.X, point.Z) - _area.Min) / CellSize, Vector2.Zero, new Vector2(_columns - 1, _rows - 1));

    private int CellAt(Vector3 point)
    {
        var at = Vector2.Round(ToGrid(point));
        return (int)at.Y * _columns + (int)at.X;
    }

    private Vector3 PointOf(int cell) => new(_area.X + cell % _columns * CellSize, 0, _area.Y + cell / _columns * CellSize);
}
