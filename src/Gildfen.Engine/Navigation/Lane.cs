using System.Runtime.InteropServices;
using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Navigation;

/// <summary>How far along its lane an agent is, and how far to the right of the middle.</summary>
internal readonly record struct Progress(float Along, float Aside);

/// <summary>A route with the room there is on either side of it, which narrows to nothing at both ends.</summary>
internal sealed class Lane
{
    private const float CornerSize = 1.4f;
    private const float Spacing = 0.5f;

    /// <summary>A swerving body stands askew, and its corners reach this much further out.</summary>
    private const float Overhang = 0.1f;

    /// <summary>The most that the room changes by from one section to the next.</summary>
    private const float Taper = 0.9f * Spacing;

    private readonly Route _route = new(0, Vector3.Zero);
    private readonly List<Section> _sections = [];
    private float _step;

    public float Length { get; private set; }

    public void Lay(List<Vector3> corners, NavGrid? grid, float radius, float mostAside)
    {
        _route.Lay(CornerSize, CollectionsMarshal.AsSpan(corners));
        Length = _route.Length;
        var last = (int)(Length / Spacing) + 1;
        _step = Length / last;
        _sections.Clear();
        for (var i = 0; i <= last; i++)
        {
            var (middle, chord) = (_route.PointAt(i * _step), _route.PointAt(i * _step + 1.5f) - _route.PointAt(i * _step - 1.5f));
            var right = new Vector3(chord.Z, 0, -chord.X) / MathF.Max(chord.Length(), 1e-4f);
            var most = i == 0 || i == last ? 0 : mostAside;
            _sections.Add(new Section(middle, right, Room(grid, middle, -right, radius, most), Room(grid, middle, right, radius, most)));
        }

        var sections = CollectionsMarshal.AsSpan(_sections);
        for (var i = 1; i <= last; i++)
        {
            KeepOutOfBend(ref sections[i], sections[i - 1]);
            Narrow(ref sections[i], sections[i - 1]);
        }

        for (var i = last - 1; i >= 0; i--)
            Narrow(ref sections[i], sections[i + 1]);
    }

    /// <summary>Where the lane first enters the rectangle.</summary>
    public float DistanceTo(Rect rect)
    {
        var i = 0;
        while (i < _sections.Count - 1 && !rect.Contains(new Vector2(_sections[i].Middle.X, _sections[i].Middle.Z)))
            i++;
        return i * _step;
    }

    /// <param name="aside">Cut down to the room there is.</param>
    public Vector3 PointAt(float along, ref float aside)
    {
        var at = Math.Clamp(along / _step, 0, _sections.Count - 1);
        var i = Math.Min((int)at, _sections.Count - 2);
        var (from, to, share) = (_sections[i], _sections[i + 1], along >= Length ? 1 : at - i);
        aside = Math.Clamp(aside, -float.Lerp(from.RoomLeft, to.RoomLeft, share), float.Lerp(from.RoomRight, to.RoomRight, share));
        return along >= Length
            ? to.Middle
            : Vector3.Lerp(from.Middle, to.Middle, share) + Vector3.Lerp(from.Right, to.Right, share) * aside;
    }

    private static float Room(NavGrid? grid, Vector3 from, Vector3 direction, float radius, float most)
    {
        if (grid is null)
            return most;
        var room = 0f;
        for (var i = 0; i < 4 && room < most; i++)
            room += MathF.Max(0, grid.ClearanceAt(from + direction * room) - radius - Overhang);
        return MathF.Min(room, most);
    }

    private static void Narrow(ref Section section, in Section neighbour)
    {
        section.RoomLeft = MathF.Min(section.RoomLeft, neighbour.RoomLeft + Taper);
        section.RoomRight = MathF.Min(section.RoomRight, neighbour.RoomRight + Taper);
    }

    // Further inside than the bend's centre, going on would be going backwards.
    private void KeepOutOfBend(ref Section section, in Section before)
    {
        var turn = Vector3.Cross(before.Right, section.Right).Y;
        var most = 0.6f * _step / MathF.Max(MathF.Abs(turn), 1e-4f);
        if (turn > 0)
            section.RoomRight = MathF.Min(section.RoomRight, most);
        else
            section.RoomLeft = MathF.Min(section.RoomLeft, most);
    }

    private record struct Section(Vector3 Middle, Vector3 Right, float RoomLeft, float RoomRight);
}
