/*
 * Builds the decor at one of a room's places as an object with one child for each tier, of which
 * only the first is switched on. Build takes the meshes from Looks by place, tier and room, and
 * adds the moving piece from DecorMotions where there is one. At the quality place it also adds
 * the floor of that tier. Because floor and moving piece hang under the look, switching the look
 * switches them too.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Rooms;

/// <summary>The four things in a room that get grander as its quality, speed, breakdown chance and decor are upgraded.</summary>
public static class RoomDecor
{
    /// <summary>One more than a workshop's tracks may have milestones.</summary>
    public const int LookCount = 4;

    private const int QualityPlace = 0;

    /// <summary>
    /// The order is that of the places: the first index is the place passed to Build, and
    /// QualityPlace has to point at the inspection row. DecorMotions matches on the same numbers.
    /// </summary>
    private static readonly RoomMeshes[][] Looks =
    [
        ByTier((kit, _, theme, tier) => DecorFittings.Inspection(kit, theme, tier)),
        ByTier((kit, _, theme, tier) => DecorFittings.Power(kit, theme, tier)),
        ByTier((kit, _, theme, tier) => DecorFittings.Maintenance(kit, theme, tier)),
        ByTier((kit, room, theme, tier) => Showpieces.Add(kit, room.Kind, theme, tier)),
    ];

    private static readonly RoomMeshes[] Floors = ByTier((kit, _, theme, tier) => Floor(kit, theme, tier));

    /// <summary>
    /// One of <see cref="RoomPlan.Decor"/>, already in its place. Its children are its looks, the first switched on; those for quality
    /// also lay a better floor through the whole room.
    /// </summary>
    public static GameObject Build(RoomPlan room, int place)
    {
        var position = room.Decor[place].Position;
        var root = new GameObject($"Decor {place}").At(position);
        // Looks are added in order of tier, so a look's position among the root's children is its
        // tier.
        for (var tier = 0; tier < LookCount; tier++)
        {
            var look = root.Add(Looks[place][tier][room].Shown($"Look {tier}"));
            // The floor is modelled round the room's centre but hangs under a root at the decor's
            // place, so that offset is taken off again. Without it the floor would stick out
            // through the walls.
            if (place == QualityPlace)
                look.Add(Floors[tier][room].Flat("Floor").At(room.Centre.Position - position));
            if (DecorMotions.Build(room, place, tier) is { } moving)
                look.Add(moving);
            look.SetActive(tier == 0);
        }

        return root;
    }

    private static RoomMeshes[] ByTier(Action<MeshKit, RoomPlan, RoomTheme, int> model) =>
        [.. Enumerable.Range(0, LookCount).Select(tier => new RoomMeshes((kit, room, theme) => model(kit, room, theme, tier)))];

    private static void Floor(MeshKit kit, RoomTheme theme, int tier)
    {
        const double Width = RoomPlan.Width - 0.4, Depth = RoomPlan.Depth - 0.4;
        Xyz centre = (0, Levels.Flooring, 0);
        var tinted = Color.Lerp(theme.Floor, theme.Wall, 0.2f);
        switch (tier)
        {
            case 0:
                foreach (var (x, z, yaw) in new[] { (-4.4, -0.9, 20), (3.2, -1.2, 110), (0.4, -0.6, 70), (3.1, 2.2, 160) })
                    kit.Crack(Concrete.Darker(0.1f), (x, Levels.Flooring, z), yaw);
                break;
            case 1:
                kit.Tiles(centre, Width, Depth, 0.97, (column, row) => (column + row) % 2 == 0 ? theme.Floor.Lighter(0.4f) : tinted);
                break;
            case 2:
                // Tiles of 0.48 stretched fourfold along x become planks of 1.92 by 0.48. The
                // width is divided by 4 beforehand, so that the floor still ends where the others
                // do.
                using (kit.Stretched((4, 1, 1)))
                    kit.Tiles(centre, Width / 4, Depth, 0.48,
                        (column, row) => Color.Lerp(Wood, Orange, 0.25f).Lighter(0.3f + 0.06f * ((2 * row + 3 * column + row / 3) % 4)));
                kit.Outline(theme.Wall.Lighter(0.15f), (0, Levels.Rug, 0), Width - 0.7, Depth - 0.7, line: 0.22);
                break;
            default:
                kit.Outline(Gold, (0, Levels.Rug, 0), Width - 0.5, Depth - 0.5, line: 0.2);
                for (var stud = 0; stud < 20; stud++)
                {
                    // Studs fill five columns and four rows: stud 7 is column 2, row 1, so x is 0
                    // and z is -0.5 * Depth / 5. The columns are Width / 6 apart like the marble
                    // tiles, which puts them on the joints between the six tiles.
                    using (kit.At(((stud % 5 - 2) * Width / 6, Levels.Rug, (stud / 5 - 1.5) * Depth / 5), yaw: 45))
                        kit.Patch(Gold, default, 0.42, 0.42);
                }

                var marble = Color.Lerp(White, theme.Wall, 0.32f);
                kit.Tiles(centre, Width, Depth, Width / 6, (column, row) => (column + row) % 2 == 0 ? White : marble);
                break;
        }
    }
}
