using System.Runtime.CompilerServices;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;

namespace Gildfen.Content.Models.Kit;

/// <summary>
/// Builds one flat-shaded mesh out of simple shapes. A shape stands on the point it is given, the middle of its underside, unless
/// its parameter is called <c>centre</c>.
/// </summary>
public sealed partial class MeshKit
{
    // One list that doubled its way up to the size of the scenery would leave far more garbage than these runs do.
    private const int VerticesInRun = 1536;

    private readonly List<List<Vertex>> _fullRuns = [];
    private List<Vertex> _vertices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private bool _isMirrored;

    /// <summary>Left and right, for things that come in pairs.</summary>
    public static ReadOnlySpan<int> Sides => [-1, 1];

    public static Mesh Build(Action<MeshKit> model)
    {
        var kit = new MeshKit();
        model(kit);
        return kit.ToMesh();
    }

    /// <summary>A mesh that is built when it is first asked for, and only once.</summary>
    public static Lazy<Mesh> Later(Action<MeshKit> model) => new(() => Build(model));

    public Mesh ToMesh()
    {
        var all = new Vertex[_fullRuns.Count * VerticesInRun + _vertices.Count];
        for (var run = 0; run < _fullRuns.Count; run++)
            _fullRuns[run].CopyTo(all, run * VerticesInRun);
        _vertices.CopyTo(all, _fullRuns.Count * VerticesInRun);
        return new Mesh(all);
    }

    /// <summary>Moves, turns (in degrees) and scales what is added until the result is disposed. Placements nest.</summary>
    public Scope At(Xyz at, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1)
    {
        var local =
            Matrix4x4.CreateScale((float)scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler((float)pitch, (float)yaw, (float)roll));
        local.Translation = at;
        return Push(local);
    }

    /// <summary>Scales each axis on its own; a negative factor mirrors.</summary>
    public Scope Stretched(Xyz factors) => Push(Matrix4x4.CreateScale(factors));

    /// <summary>Adds the parts as they are, and again mirrored in x.</summary>
    public void Mirrored(Action parts)
    {
        parts();
        using (Stretched((-1, 1, 1)))
            parts();
    }

    /// <summary>Adds the parts <paramref name="count"/> times, turned evenly round the y axis.</summary>
    public void Around(int count, Action parts)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, yaw: 360.0 * i / count))
                parts();
        }
    }

    /// <summary>Merges in a finished mesh.</summary>
    public void Add(Mesh mesh, Xyz at = default, double yaw = 0, double scale = 1)
    {
        using var placed = At(at, yaw, scale: scale);
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i += 3)
            Triangle(vertices[i].Color, vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
    }

    /// <summary>One triangle, clockwise seen from its front. One without area is dropped.</summary>
    // Models are built once, at start-up, before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Triangle(Color color, Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b, c) = (Vector3.Transform(a, _placement), Vector3.Transform(b, _placement), Vector3.Transform(c, _placement));
        if (_isMirrored)
            (b, c) = (c, b);
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-14f)
            return;
        normal = Vector3.Normalize(normal);
        if (_vertices.Count == VerticesInRun)
        {
            _fullRuns.Add(_vertices);
            _vertices = new List<Vertex>(VerticesInRun);
        }

        _vertices.Add(new Vertex(a, normal, color));
        _vertices.Add(new Vertex(b, normal, color));
        _vertices.Add(new Vertex(c, normal, color));
    }

    /// <summary>A flat convex polygon, its corners in either order, whose front is on the side of <paramref name="facing"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Face(Color color, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), facing) < 0)
                (b, c) = (c, b);
            Triangle(color, a, b, c);
        }
    }

    private Scope Push(Matrix4x4 local)
    {
        var scope = new Scope(this, _placement);
        Place(local * _placement);
        return scope;
    }

    private void Place(Matrix4x4 placement) => (_placement, _isMirrored) = (placement, placement.GetDeterminant() < 0);

    public readonly struct Scope(MeshKit kit, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => kit.Place(outer);
    }
}
