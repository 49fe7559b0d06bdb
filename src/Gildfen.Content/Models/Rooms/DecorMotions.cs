/*
 * Supplies the moving piece for those looks of a room's decor that have one, and null for the
 * rest. Build picks a mesh by place and tier, sets it at its spot and hands it to Looping, which
 * attaches the clip player. RoomDecor hangs the result under the matching look, so it is switched
 * on and off with that look. Each pose is worked out from the clip's time alone and keeps no state
 * between calls.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Rooms;

/// <summary>The parts of the <see cref="DecorFittings"/> that never stand still.</summary>
internal static class DecorMotions
{
    private static readonly RoomMeshes Sample = new((kit, _, theme) => kit.Add(Goods.MeshOf(theme.Product), scale: 1.1));

    private static readonly RoomMeshes Flywheel = new((kit, _, theme) =>
    {
        // Rolled by 90 degrees so that the wheel's axis lies along x, which is the axis Build
        // spins it about. Without this the wheel would tumble end over end.
        using var onItsAxle = kit.At(default, roll: 90);
        kit.Torus(Charcoal, default, 0.36, 0.07, tubeSides: 4);
        kit.Around(3, () => kit.Beam(theme.Accent, default, (0, 0, 0.36), 0.1));
    });

    /// <summary>
    /// The arcs reach out along x, the axis of the jumps in Build. Ten jumps of 144 degrees add up
    /// to 1440, which is four whole turns, so the last leads back to the first.
    /// </summary>
    private static readonly RoomMeshes Lightning = new((kit, _, _) =>
    {
        kit.Sphere(Cyan.Lighter(0.45f), default, 0.3);
        kit.Mirrored(() =>
        {
            kit.Beam(White, (0.7, 0.2, 0), (0.45, -0.15, 0), 0.06);
            kit.Beam(White, (0.45, -0.15, 0), (0.2, 0.1, 0), 0.06);
        });
    });

    private static readonly RoomMeshes Cog = new((kit, _, _) =>
    {
        kit.Cylinder(Gold, default, 0.32, 0.13, sides: 8);
        kit.Around(8, () => kit.Block(Gold, (0, 0, 0.35), (0.13, 0.12, 0.14)));
    });

    /// <returns>None for a look in which nothing moves.</returns>
    public static GameObject? Build(RoomPlan room, int place, int tier) => (place, tier) switch
    {
        (0, 3) => Looping(Sample[room].Shown("Sample"), 6, (part, time) =>
        {
            part.LocalPosition = Vector3.UnitY * (0.95f + 0.08f * Clip.Wave(time, 2));
            part.LocalRotation = Rotations.Yaw(360 * time);
        }),
        (1, 1) => Looping(Flywheel[room].Shown("Flywheel").At(0.96f, 0.6f, 0), 1.2f, (part, time) =>
            part.LocalRotation = Rotations.Euler(360 * time, 0, 0)),
        (1, 3) => Looping(Lightning[room].Glowing("Lightning").At(0, 1.75f, 0), 1.5f, (part, time) =>
        {
            // It jumps from one arc to the next rather than turning.
            part.LocalRotation = Rotations.Euler(144 * MathF.Floor(10 * time), 0, 0);
            part.LocalScale = new Vector3(1 + 0.08f * Clip.Wave(time, 3));
        }),
        (2, 3) =>
            Looping(Cog[room].Shown("Cog").At(-0.5f, 0.73f, -0.05f), 4, (part, time) => part.LocalRotation = Rotations.Yaw(360 * time)),
        _ => null,
    };

    private static GameObject Looping(GameObject part, float seconds, Action<Transform, float> pose) =>
        part.With(new ClipPlayer(Clip.Loop(seconds, time => pose(part.Transform, time))) { PlaysOnEnable = true });
}
