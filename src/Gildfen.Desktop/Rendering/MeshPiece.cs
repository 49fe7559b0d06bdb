using Gildfen.Engine.Rendering;
using Raylib_cs;
using Mesh = Gildfen.Engine.Rendering.Mesh;

namespace Gildfen.Desktop.Rendering;

/// <summary>
/// Neighbouring triangles of a mesh on the GPU, culled as one. They are ordered by whether the camera and the sun see them
/// from one given <see cref="Facing"/>, so that what never turns does not send its back faces at all.
/// </summary>
internal sealed unsafe class MeshPiece : IDisposable
{
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly int[] _endOf = new int[4];

    public MeshPiece(Mesh mesh, int[] triangles, bool isSeeThrough, Facing facing, VertexIndexer indexer)
    {
        IsSeeThrough = isSeeThrough;
        indexer.Clear();
        var sides = triangles.ToLookup(triangle => SideOf(mesh.Vertices.Slice(triangle * 3, 3), facing));
        foreach (var side in Enum.GetValues<Side>())
        {
            // From the top down, so that the depth test spares the floors under things from being shaded.
            foreach (var triangle in sides[side].OrderByDescending(triangle => isSeeThrough ? 0 : TopOf(mesh, triangle)))
            {
                foreach (ref readonly var corner in mesh.Vertices.Slice(triangle * 3, 3))
                {
                    indexer.Add(GpuVertex.Of(corner));
                    Bounds = Bounds.Including(corner.Position);
                }
            }

            _endOf[(int)side] = indexer.Indices.Length;
        }

        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        fixed (GpuVertex* data = indexer.Vertices)
            _vertexBuffer = Rlgl.LoadVertexBuffer(data, indexer.Vertices.Length * sizeof(GpuVertex), false);
        GpuVertex.DescribeLayout();
        fixed (ushort* data = indexer.Indices)
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, indexer.Indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    private enum Side
    {
        Seen,
        SeenAndLit,
        Lit,
        Away,
    }

    public Box Bounds { get; } = Box.Empty;
    public bool IsSeeThrough { get; }

    public void DrawForCamera(bool keepsFacing) => Draw(0, keepsFacing ? Side.SeenAndLit : Side.Away);

    public void DrawForSun(bool keepsFacing) => Draw(keepsFacing ? _endOf[(int)Side.Seen] : 0, keepsFacing ? Side.Lit : Side.Away);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }

    private static float TopOf(Mesh mesh, int triangle)
    {
        var corners = mesh.Vertices.Slice(triangle * 3, 3);
        return MathF.Max(corners[0].Position.Y, MathF.Max(corners[1].Position.Y, corners[2].Position.Y));
    }

    private static Side SideOf(ReadOnlySpan<Vertex> corners, Facing facing)
    {
        var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        return (Vector3.Dot(normal, facing.Sight) < 0, Vector3.Dot(normal, facing.Light) < 0) switch
        {
            (true, false) => Side.Seen,
            (true, true) => Side.SeenAndLit,
            (false, true) => Side.Lit,
            _ => Side.Away,
        };
    }

    private void Draw(int start, Side last)
    {
        var count = _endOf[(int)last] - start;
        if (count == 0)
            return;
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(start, count, null);
    }
}
