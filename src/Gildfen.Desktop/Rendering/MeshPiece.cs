using Raylib_cs;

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
    private readonly int[] _endOf;

    public MeshPiece(PieceLayout layout)
    {
        (_endOf, Bounds, IsSeeThrough) = (layout.EndOf, layout.Bounds, layout.IsSeeThrough);
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        fixed (GpuVertex* data = layout.Vertices)
            _vertexBuffer = Rlgl.LoadVertexBuffer(data, layout.Vertices.Length * sizeof(GpuVertex), false);
        GpuVertex.DescribeLayout();
        fixed (ushort* data = layout.Indices)
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, layout.Indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public Box Bounds { get; }
    public bool IsSeeThrough { get; }

    public void DrawForCamera(bool keepsFacing) => Draw(0, keepsFacing ? Side.SeenAndLit : Side.Away);

    public void DrawForSun(bool keepsFacing) => Draw(keepsFacing ? _endOf[(int)Side.Seen] : 0, keepsFacing ? Side.Lit : Side.Away);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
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
