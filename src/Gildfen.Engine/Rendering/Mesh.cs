using Gildfen.Engine.Maths;

namespace Gildfen.Engine.Rendering;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Coloured triangles that never change, three vertices each. A triangle a, b, c faces along cross(b - a, c - a), which is
/// clockwise seen from outside.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;

    /// <param name="vertices">Kept, not copied.</param>
    public Mesh(Vertex[] vertices)
    {
        _vertices = vertices;
        Min = Max = _vertices.Length > 0 ? _vertices[0].Position : Vector3.Zero;
        foreach (var vertex in _vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public int TriangleCount => _vertices.Length / 3;
    public Vector3 Min { get; }
    public Vector3 Max { get; }
}
