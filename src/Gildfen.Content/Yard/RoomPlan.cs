using Gildfen.Engine.Maths;

namespace Gildfen.Content.Yard;

public enum RoomKind
{
    Print,
    Cut,
    Press,
    Card,
    Doc,
}

/// <summary>
/// Where everything in one workshop stands, in world coordinates. The north and west walls are tall, the two towards the camera
/// low. Goods come in by the west lane, pass through a machine from west to east and leave from the pallet in the south wall.
/// </summary>
public sealed class RoomPlan(RoomKind kind, Spot centre)
{
    public const float Width = 12;
    public const float Depth = 10;
    public const float WallThickness = 0.3f;
    public const float WallHeight = 2.3f;
    public const float DoorWidth = 2.8f;
    public const float SideDoorWidth = 1.4f;
    public const float HatchWidth = 2.4f;

    /// <summary>The most room a machine may take: length along x, height, depth along z.</summary>
    public static readonly Vector3 MachineSize = new(4.6f, 2.3f, 2);

    public static readonly Vector2 DecorSize = new(2.2f, 1.4f);

    /// <summary>Outside the south wall, measured from the room's centre.</summary>
    public static readonly Rect FlowerBed = new(-2.3f, -Depth / 2 - 0.6f, 4.7f, 0.8f);

    public RoomKind Kind => kind;
    public Spot Centre => centre;
    public Rect Plot => centre.Plot(Width, Depth);

    /// <summary>The first machine's place, at the front, and the second's. A room with more sets its own.</summary>
    public IReadOnlyList<Spot> Machines { get; init; } = [centre.Moved(-0.3f, -2.5f), centre.Moved(-0.3f, 1.1f)];

    /// <summary>Where a carrier stops to feed each machine.</summary>
    public IReadOnlyList<Spot> MachineInputs { get; init; } =
        [centre.Moved(-4.1f, -2.5f).Facing(Spot.East), centre.Moved(-4.1f, 1.1f).Facing(Spot.East)];

    /// <summary>Where each machine's minder stands, behind its output end, where they hide nothing and show their face.</summary>
    public IReadOnlyList<Spot> Workers { get; init; } =
        [centre.Moved(2.45f, -1.75f).Facing(Spot.South + 35), centre.Moved(2.45f, 1.85f).Facing(Spot.South + 35)];

    /// <summary>For quality, speed, breakdown chance and decor, in that order.</summary>
    public IReadOnlyList<Spot> Decor { get; } =
    [
        centre.Moved(-4.3f, 3.95f).Facing(Spot.South), centre.Moved(-0.6f, 3.95f).Facing(Spot.South),
        centre.Moved(2.1f, 3.95f).Facing(Spot.South), centre.Moved(4.55f, 1.9f).Facing(Spot.South),
    ];

    public Spot Pallet => centre.Moved(4.2f, -3.8f);

    /// <summary>Where a vehicle stops, outside the hatch, to load from the pallet.</summary>
    public Spot PalletStop => centre.Moved(4.2f, -6.65f);

    /// <summary>The vehicles' door in the south wall.</summary>
    public Spot Door => centre.Moved(-4.1f, WallThickness / 2 - Depth / 2).Facing(Spot.South);

    /// <summary>The porter's door: in the print room's east wall and the cutting room's west wall, and in no other room.</summary>
    public Spot? SideDoor => kind switch
    {
        RoomKind.Print => centre.Moved(Width / 2 - WallThickness / 2, -0.7f).Facing(Spot.East),
        RoomKind.Cut => centre.Moved(WallThickness / 2 - Width / 2, -0.7f).Facing(Spot.East),
        _ => null,
    };

    /// <summary>Where only one vehicle fits at a time: the lane past the machines' inputs, and the place before the hatch.</summary>
    public IEnumerable<Rect> Berths =>
        [Rect.Between(Door.Moved(-DoorWidth / 2, -1.2f).OnMap, new Vector2(Door.X + DoorWidth / 2, Plot.Max.Y)), PalletStop.Plot(3, 3)];

    /// <summary>To a vehicle the room is solid but for the lane from its door to the machines' inputs.</summary>
    public IEnumerable<Rect> Obstacles
    {
        get
        {
            var (min, max) = (Plot.Min, Plot.Max);
            yield return Rect.Between(min, new Vector2(Door.X - DoorWidth / 2, max.Y));
            yield return Rect.Between(new Vector2(Door.X + DoorWidth / 2, min.Y), max);
            yield return Rect.Between(new Vector2(min.X, Decor[0].Z - DecorSize.Y / 2), max);
            yield return FlowerBed with { X = centre.X + FlowerBed.X, Y = centre.Z + FlowerBed.Y };
        }
    }
}
