/*
 * Animates a crate that falls, lands with a squash, rattles, bursts open and shrinks away. The
 * constructor builds a lid and four walls under Root, which stays inactive until the Delivery clip
 * first calls Pose. Pose sets the whole state from the elapsed seconds alone and keeps nothing
 * between calls, so the clip can be sampled at any moment. The meshes are made on first use and
 * shared by all crates.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Production.Views;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Machines;

/// <summary>The crate in which a new model drops out of the sky. It rattles, and bursts just before the model grows.</summary>
internal sealed class DeliveryCrate
{
    private const float Length = 3.1f;
    private const float Height = 1.5f;
    private const float Depth = 1.5f;
    private const float Lands = 0.4f;
    /// <summary>
    /// The rattle builds up from second 1 to this moment, so UnpackSeconds has to stay above 1.25.
    /// </summary>
    private const float Bursts = ProductionView.UnpackSeconds - 0.25f;
    private const float Seconds = Bursts + 0.9f;

    private static readonly Lazy<Mesh> LongWall = MeshKit.Later(kit => Wall(kit, Length, Height));
    private static readonly Lazy<Mesh> ShortWall = MeshKit.Later(kit => Wall(kit, Depth, Height));
    /// <summary>
    /// A wall laid flat: the quarter turn brings its outer face to the top, and the shift by half
    /// the depth centres it, so it tumbles about its middle.
    /// </summary>
    private static readonly Lazy<Mesh> Lid = MeshKit.Later(kit =>
    {
        using (kit.At((0, 0, -Depth / 2), pitch: 90))
            Wall(kit, Length, Depth);
    });

    private readonly Transform[] _walls = new Transform[4];
    private readonly Transform _lid;

    public DeliveryCrate()
    {
        _lid = Root.Add(Lid.Shown("Lid")).Transform;
        for (var i = 0; i < _walls.Length; i++)
        {
            // Even walls are the long ones and stand 0.75 from the middle, odd ones are short and
            // stand 1.55 away. Only the place is set here; Pose adds the turn.
            var hinge = Vector3.Transform(-Vector3.UnitZ, Rotations.Yaw(90 * i)) * (i % 2 == 0 ? Depth : Length) / 2;
            _walls[i] = Root.Add((i % 2 == 0 ? LongWall : ShortWall).Shown("Wall").At(hinge)).Transform;
        }
    }

    /// <summary>Switched on only while the <see cref="Delivery"/> plays.</summary>
    public GameObject Root { get; } = new GameObject("Crate").Inactive();

    /// <summary>
    /// The clip passes a share from 0 to 1, which is scaled to seconds here. Each read makes a new
    /// clip, but all pose this one crate.
    /// </summary>
    public Clip Delivery => new(Seconds, time => Pose(time * Seconds));

    private static void Wall(MeshKit kit, float width, float height)
    {
        for (var plank = 0; plank < 4; plank++)
            kit.Block(Wood.Lighter(0.1f + 0.1f * (plank % 2)), (0, plank * height / 4, 0), (width, height / 4, 0.06));
        kit.Mirrored(() => kit.Block(Wood.Darker(0.15f), (width / 2 - 0.08, 0, 0), (0.2, height, 0.14)));
        kit.Block(Wood.Darker(0.15f), default, (width, 0.16, 0.13));
        kit.Block(Wood.Darker(0.15f), (0, height - 0.16, 0), (width, 0.16, 0.13));
        kit.Drum(Cream, (0, height / 2, -0.03), 0.48, 0.03, sides: 12);
        kit.Profile(Green, (0, height / 2, -0.05), 0.04, (-0.32, 0), (0, 0.36), (0.32, 0));
        kit.Block(Green, (0, height / 2 - 0.32, -0.05), (0.26, 0.34, 0.04));
    }

    private void Pose(float seconds)
    {
        // At the very end seconds equals Seconds, which switches the crate off.
        Root.SetActive(seconds < Seconds);
        var squash = 0.22f * Clip.Hump(Clip.Phase(seconds, Lands, Lands + 0.3f, Ease.OutQuad));
        var rattle = Clip.Phase(seconds, 1, Bursts, Ease.InQuad) * (seconds < Bursts ? Clip.Wave(seconds, 5) : 0);
        // The absolute value lets the rattle only lift the crate, never push it into the ground.
        Root.Transform.LocalPosition = Vector3.UnitY * (7 * (1 - Clip.Phase(seconds, 0, Lands, Ease.InQuad)) + 0.14f * MathF.Abs(rattle));
        Root.Transform.LocalRotation = Rotations.Euler(0, 3 * rattle, 4 * rattle);
        Root.Transform.LocalScale = new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2) * Clip.Phase(seconds, 0, 0.15f);

        var (open, left) = (Clip.Phase(seconds, Bursts, Bursts + 0.3f, Ease.InQuad), 1 - Clip.Phase(seconds, Bursts + 0.5f, Seconds));
        for (var i = 0; i < _walls.Length; i++)
        {
            // The wall's origin is its bottom edge, so the pitch tips it outward about that edge,
            // and the yaw points it to its own side.
            _walls[i].LocalRotation = Rotations.Euler(-87 * open, 90 * i, 0);
            _walls[i].LocalScale = new Vector3(left);
        }

        var flight = Clip.Phase(seconds, Bursts, Seconds, Ease.OutQuad);
        _lid.LocalPosition = new Vector3(0, Height + 4 * flight, flight);
        _lid.LocalRotation = Rotations.Euler(200 * flight, 0, 30 * flight);
        _lid.LocalScale = new Vector3(left);
    }
}
