using Gildfen.Engine.Rendering;

namespace Gildfen.Desktop.Rendering;

/// <summary>A mesh on the GPU, cut into pieces so that the part of a large one that is out of sight costs nothing.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const int TrianglesInPiece = 1500;

    public GpuMesh(Mesh mesh, Facing facing, VertexIndexer indexer)
    {
        Facing = facing;
        Pieces =
        [
            .. Enumerable.Range(0, mesh.TriangleCount)
                .GroupBy(triangle => mesh.Vertices[triangle * 3].Color.A < 1)
                .SelectMany(kind => kind.Chunk(TrianglesInPiece).Select(run => new MeshPiece(mesh, run, kind.Key, facing, indexer))),
        ];
    }

    /// <summary>How the mesh stood when it was first drawn, which is how most stay.</summary>
    public Facing Facing { get; }

    public MeshPiece[] Pieces { get; }
    public long LastUsedFrame { get; set; }

    public void Dispose()
    {
        foreach (var piece in Pieces)
            piece.Dispose();
    }
}
