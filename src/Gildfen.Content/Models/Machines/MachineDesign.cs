using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;

namespace Gildfen.Content.Models.Machines;

/// <summary>
/// A machine on the drawing board: goods run along x, and its front is to the south. A cycle is a few beats, and in each the
/// goods first move on by one station and then the tools strike. Every motion ends a cycle looking as it began.
/// </summary>
internal sealed class MachineDesign(Color paint)
{
    /// <summary>The height at which goods travel.</summary>
    public const double Bed = 0.7;

    private const float FeedEnds = 0.42f;
    private const float BlowStarts = 0.45f;
    private const float BlowLands = 0.6f;

    private readonly List<MovingPart> _parts = [];

    public Color Paint => paint;

    public Color Shade => paint.Darker(0.28f);

    public MeshKit Body { get; } = new();

    /// <summary>What stands still and glows.</summary>
    public MeshKit Lights { get; } = new();

    public int Beats { get; set; } = 4;

    /// <summary>The share of the current beat that has passed.</summary>
    public float Beat(float time) => time * Beats % 1;

    /// <summary>From 0 quickly to 1 as the tools strike, and slowly back.</summary>
    public float Blow(float time) => Clip.Phase(Beat(time), BlowStarts, BlowLands, Ease.InQuad) - Clip.Phase(Beat(time), 0.72f, 0.98f);

    /// <summary>The stations by which the goods have moved on.</summary>
    public float Feed(float time) => MathF.Floor(time * Beats) + Clip.Phase(Beat(time), 0, FeedEnds);

    /// <summary>A part with a motion of its own, modelled round its pivot.</summary>
    public void Move(Xyz at, Action<MeshKit> model, Action<Transform, float> pose, bool glows = false) =>
        _parts.Add(new MovingPart(MeshKit.Build(model), at, (part, time) => pose(part.Transform, time), glows));

    /// <summary>Turns clockwise seen from the front, so many times a cycle.</summary>
    public void Spin(Xyz at, int turns, Action<MeshKit> model) =>
        Move(at, model, (part, time) => part.LocalRotation = Turn(Vector3.UnitZ, -360 * turns * time));

    /// <summary>Turns about the upright.</summary>
    public void Twirl(Xyz at, int turns, Action<MeshKit> model, bool glows = false) =>
        Move(at, model, (part, time) => part.LocalRotation = Turn(Vector3.UnitY, 360 * turns * time), glows);

    /// <summary>Drops by <paramref name="depth"/> with every blow.</summary>
    public void Strike(Xyz at, double depth, Action<MeshKit> model) =>
        Move(at, model, (part, time) => part.LocalPosition = at - Vector3.UnitY * (float)depth * Blow(time));

    /// <summary>Swings from one angle to the other with every blow.</summary>
    public void Swing(Xyz at, Vector3 axis, float from, float to, Action<MeshKit> model) =>
        Move(at, model, (part, time) => part.LocalRotation = Turn(axis, float.Lerp(from, to, Blow(time))));

    /// <summary>Goes to and fro by <paramref name="reach"/> each way.</summary>
    public void Shuttle(Xyz at, Xyz reach, Action<MeshKit> model, int swingsPerBeat = 1) =>
        Move(at, model, (part, time) => part.LocalPosition = at + (Vector3)reach * Clip.Wave(time, Beats * swingsPerBeat));

    /// <summary>Glows while the tools strike.</summary>
    public void Flash(Xyz at, Action<MeshKit> model) =>
        Move(at, model, (part, time) => part.LocalScale = new Vector3(Blow(time), 1, Blow(time)) * MathF.Ceiling(Blow(time)), glows: true);

    /// <summary>Lets off a puff of steam every beat.</summary>
    public void Steam(Xyz at) => Move(
        at,
        kit =>
        {
            kit.Sphere(Palette.White, default, 0.22, sides: 6);
            kit.Sphere(Palette.White, (0.16, -0.14, 0), 0.14, sides: 5);
        },
        (part, time) =>
        {
            part.LocalPosition = at + new Vector3(0.2f, 0.7f, 0) * Beat(time);
            part.LocalScale = new Vector3(Clip.Hump(Beat(time)));
        });

    /// <summary>A roll of paper that turns, and grows until the cycle ends.</summary>
    public void Wind(Xyz at, double radius, double length) => Move(at, kit => kit.PaperRoll(radius, length), (part, time) =>
    {
        var fullness = 0.6f + 0.4f * (Clip.Phase(time, 0, 0.92f, Ease.Linear) - Clip.Phase(time, 0.94f, 1));
        part.LocalRotation = Turn(Vector3.UnitZ, -360 * Beats * time);
        part.LocalScale = new Vector3(fullness, fullness, 1);
    });

    /// <summary>
    /// Goods that move east a station a beat, and take on each station's look as the tools strike there. They come out of nothing
    /// one station before <paramref name="first"/> and vanish one after the last.
    /// </summary>
    public void Line(Xyz first, double pitch, params Lazy<Mesh>[] looks) => AddLine(first, (float)pitch, looks, isSteady: false);

    /// <summary>The same for goods that never stop.</summary>
    public void SteadyLine(Xyz first, double pitch, params Lazy<Mesh>[] looks) => AddLine(first, (float)pitch, looks, isSteady: true);

    public MachineModel Finish()
    {
        var lights = Lights.ToMesh();
        return new MachineModel(Body.ToMesh(), lights.Vertices.Length > 0 ? lights : null, _parts);
    }

    private static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    private void AddLine(Vector3 first, float pitch, Lazy<Mesh>[] looks, bool isSteady)
    {
        Mesh[] meshes = [looks[0].Value, .. looks.Select(look => look.Value)];
        var count = meshes.Length;
        foreach (var start in Enumerable.Range(0, count))
        {
            _parts.Add(new MovingPart(meshes[start], first, (part, time) =>
            {
                var station = ((isSteady ? time * Beats : Feed(time)) + start) % count;
                part.Mesh = meshes[((int)(time * Beats + (isSteady ? 0 : 1 - BlowLands)) + start) % count];
                part.Transform.LocalPosition = first + Vector3.UnitX * pitch * (Math.Clamp(station, 0.6f, count - 0.6f) - 1);
                part.Transform.LocalScale = new Vector3(Math.Clamp(2 * MathF.Min(station, count - station) - 0.6f, 0, 1));
            }));
        }
    }
}
